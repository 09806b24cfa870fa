namespace Tovin.Engine;

/// <summary>A <see cref="CompactTexture"/> that becomes a material.</summary>
public class CompactMaterial(
    string name,
    int width,
    int height,
    byte[] rgbData,
    byte[]? alphaData = null,
    CompactTexture.AlphaCompression alphaCompression = default)
    : CompactTexture(name, width, height, rgbData, alphaData, alphaCompression)
{
    /// <summary>The engine shades everything alike, so this only names the material.</summary>
    public string Shader { get; set; } = "";

    public Material LoadMaterial() => new(Shader) { Picture = new Sprite(LoadTexture()) };
}
