namespace Tovin.Engine;

public static class AssetsExtensions
{
    /// <summary>Null when there is no such file.</summary>
    public static string? ReadText(this IAssets assets, string path)
    {
        using var stream = assets.Open(path);
        return stream is null ? null : new StreamReader(stream).ReadToEnd();
    }
}
