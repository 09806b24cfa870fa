namespace Tovin.Engine;

/// <summary>
/// One line of text, typed at its end. A press gives it the keyboard; Enter or a press elsewhere takes it away.
/// </summary>
public class TextInput : Control
{
    private const double BlinkSeconds = 0.5;

    [Copied]
    private string _text = "";

    public event Action<string>? Changed;

    public Label Label { get; set; } = null!;

    /// <summary>Shown while the text is empty.</summary>
    public Node? Placeholder { get; set; }

    public int MaxLength { get; set; } = 200;

    public bool HasFocus { get; set; }

    public string Text
    {
        get => _text;
        set
        {
            var text = value.Length > MaxLength ? value[..MaxLength] : value;
            if (text != _text)
            {
                _text = text;
                Changed?.Invoke(text);
            }
        }
    }

    public override void OnPointerDown(Pointer pointer) => HasFocus = IsUsable;

    protected override void OnLateFrame()
    {
        var input = World.Current.Input;
        HasFocus &= !input.WasPressed(Key.Enter) && (IsHovered || !input.WasPointerPressed);
        if (HasFocus)
        {
            Text = (input.WasPressed(Key.Backspace) && Text.Length > 0 ? Text[..^1] : Text) + input.TypedText;
        }

        var showsCaret = HasFocus && Time.RealNow % (2 * BlinkSeconds) < BlinkSeconds;
        Label.IsRich = false;
        Label.Text = showsCaret ? Text + "|" : Text;
        Placeholder?.Active = Text.Length == 0 && !HasFocus;
    }
}
