/// <summary>In a development build, outlines the box of the collider on its node in green.</summary>
public class VisibleCollider : Graphic
{
    private const float LinePixels = 2;

    public VisibleCollider() => Color = new Color(0, 1, 0);

    protected override void Draw(Painter painter)
    {
        if (!World.Current.Host.IsDevelopmentBuild || Get<Collider>()?.Bounds is not { } box)
        {
            return;
        }

        var placement = Matrix4x4.CreateTranslation(box.Center);
        var line = new Vector2(LinePixels / painter.PixelsPerUnit(placement));
        var size = box.Size.AsVector2();
        foreach (var normal in (ReadOnlySpan<Vector2>)[Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY])
        {
            // For a 4 by 2 box and the normal (1, 0), the strip is centred at x = 2, one line wide
            // and 2 plus one line high; the extra line closes the corners.
            var side = size * (Vector2.One - Vector2.Abs(normal)) + line;
            painter.Draw(null, placement, Rect.Around(normal * size / 2, side), Color, Order);
        }
    }
}
