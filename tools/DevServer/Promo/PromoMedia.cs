/*
 * Fills the FTP store when it starts. Publish writes each embedded resource under its own name as
 * the path, then builds a bundle from some of the same pictures and a catalog that points to it.
 * FtpStore calls it last in its constructor, since the catalog needs the store's host.
 */
using System.Text.Json;

namespace Tovin.DevServer;

/// <summary>What the FTP store starts with: the files of "Media", and a bundle that gives the popups another look.</summary>
internal static class PromoMedia
{
    public const string BundleFolder = "popups/AssetsBundles";

    public static void Publish(FtpStore store)
    {
        var files = Embedded();
        foreach (var (path, content) in files)
        {
            store.Write(path, content);
        }

        var window = new
        {
            background = Part(0, 0, 1920, 1080, "moonbun/promo-background.png"),
            media = Part(-250, 0, 1280, 800, "moonbun/promo.png"),
            link = Part(680, 0, 480, 180, "moonbun/promo-button.png"),
            close = Part(840, 420, 150, 150, "close.png"),
        };
        var bundle = new { objects = new[] { new { name = "PopupManager", image = window, video = window } } };
        // The id is the bundle's path on the store with the scheme changed to http, so it must
        // keep matching the path written next.
        var catalog = new { m_InternalIds = new[] { $"{store.CatalogPath.Replace("ftp://", "http://")}/Android/popups" } };
        store.Write($"{BundleFolder}/Android/popups", JsonSerializer.SerializeToUtf8Bytes(bundle));
        store.Write($"{BundleFolder}/Android/catalog_1_1.json", JsonSerializer.SerializeToUtf8Bytes(catalog));

        // A picture missing from the resources throws here, while the store is being constructed.
        object Part(int x, int y, int width, int height, string file) => new { x, y, width, height, picture = files[file] };
    }

    private static Dictionary<string, byte[]> Embedded()
    {
        var assembly = typeof(PromoMedia).Assembly;
        // Backslashes become slashes so that the keys match the paths used in Publish; two names
        // that differ only in that would throw.
        return assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'), name =>
        {
            using var resource = assembly.GetManifestResourceStream(name)!;
            var content = new byte[resource.Length];
            resource.ReadExactly(content);
            return content;
        });
    }
}
