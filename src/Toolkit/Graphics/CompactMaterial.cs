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
    private string _shader = "";

    /// <summary>The engine shades everything alike, so this only names the material.</summary>
    public string Shader
    {
        get => _shader;
        set => _shader = value;
    }

    public Material LoadMaterial() => new(_shader) { Picture = new Sprite(LoadTexture()) };
}
