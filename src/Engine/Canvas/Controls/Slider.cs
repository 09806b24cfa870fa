namespace Tovin.Engine;

/// <summary>
/// A value in a range, shown from left to right. With <see cref="Control.Interactable"/> off it is a gauge.
/// </summary>
public class Slider : Control, IDragHandler
{
    [Copied]
    private float _value;

    /// <inheritdoc cref="Button.Clicked"/>
    public event Action<float>? Changed;

    /// <inheritdoc cref="Button.Action"/>
    public Action<float>? Action { get; set; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Anchored at the value along its parent.</summary>
    public RectNode? Handle { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            _value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, MathF.Max(Min, Max));
            Show();
            if (_value != before)
            {
                Action?.Invoke(_value);
                Changed?.Invoke(_value);
            }
        }
    }

    public float Fraction => Max > Min ? (_value - Min) / (Max - Min) : 0;

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (IsUsable)
        {
            var track = RectNode.Rect;
            Value = float.Lerp(Min, Max, (Node.ToLocal(new Vector3(pointer.Position, 0)).X - track.X) / track.Width);
        }
    }

    protected override void OnEnable() => Show();

    private void Show()
    {
        Fill?.FillAmount = Fraction;
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }
}
