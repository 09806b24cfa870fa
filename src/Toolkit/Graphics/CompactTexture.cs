namespace Tovin.Engine;

/// <summary>A picture kept as a PNG or JPEG file for its colours, with its alpha stored apart.</summary>
public class CompactTexture(
    string name,
    int width,
    int height,
    byte[] rgbData,
    byte[]? alphaData = null,
    CompactTexture.AlphaCompression alphaCompression = default)
{
    private const int BytesPerPixel = 4;
    private const int AlphaOffset = 3;

    private readonly int _width = width;
    private readonly int _height = height;
    private readonly byte[] _rgbData = rgbData;
    private readonly byte[]? _alphaData = alphaData;
    private readonly AlphaCompression _alphaCompression = alphaCompression;

    public enum AlphaCompression
    {
        /// <summary>A byte a pixel, with the bottom row first.</summary>
        None,
        Png,
        Zip,
    }

    public string Name { get; } = name;

    public int Width => _width;

    public int Height => _height;

    public AlphaCompression AlphaCompressionType => _alphaCompression;

    public bool HasAlpha => _alphaData?.Length > 0;

    public int DataSize => _rgbData.Length + (_alphaData?.Length ?? 0);

    /// <param name="pixels">Laid out like <see cref="Bitmap.Pixels"/>, with the top row first.</param>
    public static void DecompressAlphaNone(int width, int height, byte[] alpha, byte[] pixels) =>
        SetAlpha(pixels, pixel => alpha[(height - 1 - pixel / width) * width + pixel % width]);

    public static void DecompressAlphaPng(int width, int height, byte[] compressed, byte[] pixels)
    {
        var alpha = Decode(compressed, width, height, "Can't load alpha channel").Pixels;
        SetAlpha(pixels, pixel => alpha[pixel * BytesPerPixel + AlphaOffset]);
    }

    public Bitmap LoadTexture()
    {
        // The colour file is read for its colours alone: only the stored alpha can make a pixel see-through.
        var texture = Decode(_rgbData, _width, _height, $"Can't load texture data for '{Name}'");
        SetAlpha(texture.Pixels, _ => byte.MaxValue);
        if (HasAlpha)
        {
            DecompressAlpha(texture.Pixels);
        }

        texture.MarkChanged();
        return texture;
    }

    public void DecompressAlpha(byte[] pixels)
    {
        switch (_alphaCompression)
        {
            case AlphaCompression.None:
                DecompressAlphaNone(_width, _height, _alphaData ?? [], pixels);
                break;
            case AlphaCompression.Png:
                DecompressAlphaPng(_width, _height, _alphaData ?? [], pixels);
                break;
            default:
                Log.Error($"Unsupported alpha compression type {_alphaCompression}");
                break;
        }
    }

    private static Bitmap Decode(byte[] file, int width, int height, string complaint)
    {
        if (World.Current.Host.Graphics.Decode(file) is { } decoded)
        {
            return decoded;
        }

        Log.Error(complaint);
        return new Bitmap(width, height);
    }

    private static void SetAlpha(byte[] pixels, Func<int, byte> alphaOf)
    {
        for (var pixel = 0; pixel < pixels.Length / BytesPerPixel; pixel++)
        {
            pixels[pixel * BytesPerPixel + AlphaOffset] = alphaOf(pixel);
        }
    }
}
