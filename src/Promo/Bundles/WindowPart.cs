using Kastelo.Utility;

namespace Kastelo.Program;

/// <summary>A picture in a rectangle, given by its centre in design pixels from the centre of the screen, y up.</summary>
internal sealed record WindowPart(float x, float y, float width, float height, byte[]? picture)
{
    private const float SmallestSide = 48;

    private Sprite? _sprite;

    /// <summary>Decodes the picture. False if that fails, or a finger could not find the part on every screen.</summary>
    public bool Prepare()
    {
        _sprite = picture is null ? null : FileUtils.LoadSprite(picture);
        return _sprite is not null && Fits(x, width, Canvas.DesignSize.X) && Fits(y, height, Canvas.DesignSize.Y);
    }

    public RectNode Build(string name, out Image image) =>
        new RectNode(name).Sized(width, height).At(x, y).With(new Image(_sprite) { KeepAspect = true }.As(out image));

    private static bool Fits(float centre, float size, float room) =>
        size >= SmallestSide && MathF.Abs(centre) + size / 2 <= room / 2;
}
