namespace Tovin.Engine;

/// <summary>
/// Lets a content node be dragged, flung and wheeled within its parent, which as a rule carries a <see cref="Mask"/>.
/// Content smaller than that rests at the top left.
/// </summary>
public class ScrollView : Control, IDragHandler, IWheelHandler
{
    private const float SpeedLeftAfterASecond = 0.02f;
    private const float SpeedPerNotch = 700;
    private const float SlowestSpeed = 10;

    private Vector2 _draggedThisFrame;
    private int? _draggingPointer;

    public event Action<Vector2>? Scrolled;

    public RectNode Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public Vector2 Velocity { get; set; }

    public bool IsDragging => _draggingPointer is not null;

    /// <summary>From 0, showing the content's left or bottom end, to 1, showing its right or top end.</summary>
    public Vector2 NormalizedPosition
    {
        get => Hidden / Vector2.Max(Slack, new Vector2(float.Epsilon));
        set
        {
            Content.Get<Layout>()?.Arrange();
            Velocity = Vector2.Zero;
            ScrollBy(Hidden - value * Slack);
        }
    }

    private Rect Viewport => ((RectNode)Content.Parent!).Rect;

    private Vector2 Slack => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    /// <summary>How much of the content lies to the left of and below the viewport.</summary>
    private Vector2 Hidden => Viewport.Min - Content.LocalPosition.AsVector2() - Content.Rect.Min;

    public override void OnPointerDown(Pointer pointer) => Velocity = Vector2.Zero;

    public virtual void OnBeginDrag(Pointer pointer) => _draggingPointer ??= IsUsable ? pointer.Id : null;

    public void OnDrag(Pointer pointer)
    {
        if (pointer.Id == _draggingPointer)
        {
            var delta = pointer.Delta / Node.WorldScale.AsVector2();
            _draggedThisFrame += delta;
            ScrollBy(delta);
        }
    }

    public virtual void OnEndDrag(Pointer pointer)
    {
        if (pointer.Id == _draggingPointer)
        {
            _draggingPointer = null;
        }
    }

    public void OnWheel(Vector2 notches)
    {
        if (IsUsable)
        {
            Velocity += (Vertical ? -notches : new Vector2(notches.Y - notches.X, 0)) * SpeedPerNotch;
        }
    }

    // The gaps between the items have to take a drag too.
    protected override void OnWake() => _ = Get<HitArea>() ?? Node.Add<HitArea>();

    protected override void OnDisable()
    {
        base.OnDisable();
        _draggingPointer = null;
        Velocity = Vector2.Zero;
    }

    protected override void OnLateFrame()
    {
        var seconds = Math.Clamp(Time.RealDelta, 0.001f, 0.1f);
        if (IsDragging)
        {
            Velocity = Vector2.Lerp(Velocity, _draggedThisFrame / seconds, 0.5f);
        }
        else
        {
            Velocity *= Velocity.Length() < SlowestSpeed ? 0 : MathF.Pow(SpeedLeftAfterASecond, seconds);
            ScrollBy(Velocity * seconds);
        }

        _draggedThisFrame = Vector2.Zero;
    }

    private void ScrollBy(Vector2 distance)
    {
        var hidden = Hidden;
        var overhang = Content.Size - Viewport.Size;
        var least = new Vector2(0, MathF.Min(overhang.Y, 0));
        var wanted = Vector2.Clamp(hidden - distance, least, new Vector2(Slack.X, overhang.Y));
        var move = (hidden - wanted) * new Vector2(Horizontal ? 1 : 0, Vertical ? 1 : 0);
        if (move.LengthSquared() > 1e-4f)
        {
            Content.AnchoredPosition += move;
            Scrolled?.Invoke(NormalizedPosition);
        }
    }
}
