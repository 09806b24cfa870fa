namespace Tovin.Engine;

/// <summary>
/// A sprite, or a plain colour, in a rectangle. A sprite with a border is sliced, so its corners keep their shape.
/// </summary>
public class Image : Widget, IShowsSprite
{
    private const int Octants = 8;

    public Image()
    {
    }

    public Image(Sprite? sprite) => Sprite = sprite;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle in place of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    public int FillOrigin { get; set; }

    /// <summary>The part that shows, in fractions of the whole.</summary>
    protected Rect FilledPart
    {
        get
        {
            var amount = Math.Clamp(FillAmount, 0, 1);
            var start = FillOrigin == 0 ? 0 : 1 - amount;
            return FillMethod == FillMethod.Vertical ? new Rect(0, start, 1, amount) : new Rect(start, 0, amount, 1);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        var area = RectNode.Rect;
        if (Color.A <= 0 || FillAmount <= 0 || area.IsEmpty || Sprite is { Bounds.IsEmpty: true }
            || !painter.IsOnScreen(Node.WorldMatrix, area))
        {
            return;
        }

        if (KeepAspect && Sprite is not null)
        {
            var fit = area.Size / Sprite.Size;
            area = Rect.Around(area.Center, Sprite.Size * MathF.Min(fit.X, fit.Y));
        }

        if (Sprite is not null && Sprite.Border != default && !KeepAspect)
        {
            DrawSliced(painter, Sprite, area);
        }
        else if (painter.Resolve(Sprite, Node.WorldMatrix, area.Size) is { } region)
        {
            if (FillMethod == FillMethod.Radial && FillAmount < 1)
            {
                DrawPie(painter, region, area);
            }
            else
            {
                painter.Draw(region, FilledPart, Node.WorldMatrix, area.Part(FilledPart), Color);
            }
        }
    }

    /// <summary>Where a line from the centre meets the unit square's edge, after so many eighths of a turn.</summary>
    private static Vector2 OnEdge(float eighths)
    {
        var (x, y) = MathF.SinCos(eighths * MathF.Tau / Octants);
        return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private static Rect Cell(Rect whole, Insets border, int column, int row)
    {
        var middle = border.Shrink(whole);
        ReadOnlySpan<Vector2> cuts = [whole.Min, middle.Min, middle.Max, whole.Max];
        return Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private void DrawSliced(Painter painter, Sprite sprite, Rect area)
    {
        // In a rectangle too small for them, the corners shrink evenly.
        var room = area.Size / Vector2.Max(sprite.Border.Total, Vector2.One);
        var shrink = MathF.Min(1, MathF.Min(room.X, room.Y));
        if (painter.Resolve(sprite, Node.WorldMatrix, sprite.Size * shrink) is not { } region)
        {
            return;
        }

        var shown = area.Part(FilledPart);
        for (var i = 0; i < 9; i++)
        {
            var cell = Cell(area, sprite.Border.Scale(new Vector2(shrink)), i % 3, i / 3);
            if (cell.Intersect(shown) is { IsEmpty: false } piece)
            {
                var source = Cell(Rect.Unit, sprite.Border.Scale(Vector2.One / sprite.Size), i % 3, i / 3);
                var within = Rect.Between((piece.Min - cell.Min) / cell.Size, (piece.Max - cell.Min) / cell.Size);
                painter.Draw(region, source.Part(within), Node.WorldMatrix, piece, Color);
            }
        }
    }

    private void DrawPie(Painter painter, TextureRegion region, Rect area)
    {
        var direction = FillOrigin == 0 ? 1 : -1;
        var end = FillAmount * Octants;
        for (var start = 0; start < end; start++)
        {
            Vector2 from = OnEdge(direction * start), to = OnEdge(direction * MathF.Min(start + 1, end));
            painter.Draw(
                region,
                [Anchor.Center, from, to, Anchor.Center],
                Node.WorldMatrix,
                [area.Center, area.PointAt(from), area.PointAt(to), area.Center],
                Color);
        }
    }
}
