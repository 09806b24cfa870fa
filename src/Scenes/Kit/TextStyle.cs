namespace Tovin.Scenes.Kit;

/// <summary>How a text looks. Vary one of the <see cref="Theme"/>'s: <c>Theme.Body with { Size = 40 }</c>.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color, Color? Outline = null)
{
    private const float OutlineEms = 0.09f;
    private const float ShadowEms = 0.06f;

    public Vector2 Alignment { get; init; } = Anchor.Center;

    public TextStyle LeftAligned => this with { Alignment = Anchor.Left };

    /// <summary>Outlined to suit a face of that hue.</summary>
    public TextStyle On(Hue hue) => this with { Outline = hue.Line };

    public Label NewLabel(string text = "") => new()
    {
        Text = text,
        Font = Font,
        Size = Size,
        Color = Color,
        Alignment = Alignment,
        OutlineWidth = Outline is null ? 0 : OutlineEms,
        OutlineColor = Outline ?? Color.Clear,
        ShadowOffset = Outline is null ? Vector2.Zero : new Vector2(0, -ShadowEms),
        ShadowColor = Outline ?? Color.Clear,
    };
}
