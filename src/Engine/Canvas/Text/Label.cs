namespace Tovin.Engine;

/// <summary>
/// Wrapped text, which shrinks when it would not fit. It reads the tags <c>b</c>, <c>u</c>, <c>color=#rrggbb</c> and
/// <c>link=id</c>.
/// </summary>
public sealed class Label : Widget
{
    // From the middle of a line down to its baseline, so that capitals look centred.
    private const float BaselineDrop = 0.35f;
    private const float ShrinkStep = 0.94f;

    private readonly List<StyledCharacter> _characters = [];
    private readonly TextLayout _layout = new();
    private (string, Font, float, float, float, bool, bool, Vector2) _laidOutFor;
    private float _shownSize;

    public string Text { get; set; } = "";

    public Font Font { get; set; } = Font.Bold;

    /// <summary>The height of an em, in design pixels.</summary>
    public float Size { get; set; } = 40;

    /// <summary>The fraction of <see cref="Size"/> down to which the text may shrink; 1 forbids shrinking.</summary>
    public float SmallestScale { get; set; } = 0.45f;

    public float LineSpacing { get; set; } = 1.2f;

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; set; } = true;

    public bool IsRich { get; set; } = true;

    /// <summary>In ems; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In ems; zero for none.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.25f);

    /// <summary>The size of the text as it is laid out in the present rectangle.</summary>
    public Vector2 TextSize
    {
        get
        {
            LayOut();
            return Extent;
        }
    }

    /// <summary>Whether the text is larger than its rectangle even at its smallest.</summary>
    public bool Overflows => !Fits(TextSize);

    private Vector2 Extent => new Vector2(_layout.Width, _layout.LineWidths.Count * LineSpacing) * _shownSize;

    /// <summary>The id of the link under a point of the canvas.</summary>
    public string? LinkAt(Vector2 point)
    {
        LayOut();
        var local = Node.ToLocal(new Vector3(point, 0)).AsVector2();
        foreach (var character in _layout.Characters)
        {
            if (character.Style.Link is { } link && BoxOf(character).Contains(local))
            {
                return link;
            }
        }

        return null;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Color.A <= 0 || string.IsNullOrEmpty(Text))
        {
            return;
        }

        LayOut();
        if (ShadowOffset != Vector2.Zero)
        {
            DrawPass(painter, ShadowColor, OutlineWidth, ShadowOffset);
        }

        if (OutlineWidth > 0)
        {
            DrawPass(painter, OutlineColor, OutlineWidth, Vector2.Zero);
        }

        DrawPass(painter, null, 0, Vector2.Zero);
    }

    private void DrawPass(Painter painter, Color? ink, float outline, Vector2 offset)
    {
        var pixelSize = _shownSize * painter.PixelsPerUnit(Node.WorldMatrix);
        foreach (var character in _layout.Characters)
        {
            var color = (ink ?? character.Style.Color) is { } own ? own.WithAlpha(own.A * Color.A) : Color;
            var box = BoxOf(character);
            var pen = new Vector2(box.X, box.Center.Y - BaselineDrop * _shownSize) + offset * _shownSize;
            var em = new Rect(pen.X, pen.Y, _shownSize, _shownSize);
            if (painter.Graphics.Resolve(character.Font, character.Style.Character, pixelSize, outline) is { } glyph)
            {
                painter.Draw(glyph.Region, Rect.Unit, Node.WorldMatrix, em.Part(glyph.Bounds), color);
            }

            if (ink is null && character.Style.IsUnderlined)
            {
                painter.Draw(null, Node.WorldMatrix, em.Part(new Rect(0, -0.16f, character.Advance, 0.06f)), color);
            }
        }
    }

    private Rect BoxOf(in PlacedCharacter character)
    {
        var area = RectNode.Rect;
        var lineHeight = LineSpacing * _shownSize;
        var left = area.X + (area.Width - _layout.LineWidths[character.Line] * _shownSize) * Alignment.X;
        var top = area.Max.Y - (area.Height - Extent.Y) * (1 - Alignment.Y);
        return new Rect(
            left + character.X * _shownSize,
            top - (character.Line + 1) * lineHeight,
            character.Advance * _shownSize,
            lineHeight);
    }

    private bool Fits(Vector2 extent) => Vector2.LessThanOrEqualAll(extent, RectNode.Size + Vector2.One);

    private void LayOut()
    {
        var inputs = (Text, Font, Size, SmallestScale, LineSpacing, Wraps, IsRich, RectNode.Size);
        if (inputs == _laidOutFor)
        {
            return;
        }

        _laidOutFor = inputs;
        RichText.Parse(Text ?? "", IsRich, _characters);
        for (_shownSize = Size; ; _shownSize *= ShrinkStep)
        {
            _layout.Arrange(_characters, Font, Wraps ? RectNode.Size.X / _shownSize : float.MaxValue);
            if (Fits(Extent) || _shownSize * ShrinkStep <= MathF.Max(1, Size * SmallestScale))
            {
                return;
            }
        }
    }
}
