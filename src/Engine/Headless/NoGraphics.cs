namespace Tovin.Engine;

/// <summary>Lets a world lay out and list its pictures with nothing to show them on.</summary>
public sealed class NoGraphics : IGraphics, ITypefaces
{
    private const float AverageAdvance = 0.55f;

    public TextureRegion Blank => new(0, Rect.Unit);

    public TextureRegion? Resolve(Sprite sprite, float pixelsPerUnit) => Blank;

    public GlyphImage? Resolve(Font font, char character, float pixelSize, float outline) =>
        new(Blank, new Rect(0, 0, AverageAdvance, 0.7f));

    public Bitmap? Decode(ReadOnlySpan<byte> file) =>
        file is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] or [0xff, 0xd8, ..] ? new Bitmap(1, 1) : null;

    /// <summary>Just enough of a file for <see cref="Decode"/> to accept it.</summary>
    public byte[] EncodePng(Bitmap bitmap) => [0x89, .. "PNG"u8];

    public float Advance(Font font, char character) => AverageAdvance;
}
