/*
 * Serves files under one root folder, with Locate to find that root, Open to read a file and List
 * to name the files in a folder by paths that Open accepts.
 */
namespace Tovin.Engine;

/// <summary>Assets that lie in a folder on disk.</summary>
public sealed class AssetFolder(string root) : IAssets
{
    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>The "assets" folder beside the program or, in a checkout, the nearest one above it.</summary>
    public static AssetFolder Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            // The var pattern matches any value and only names the path for the test after it.
            if (Path.Combine(folder.FullName, "assets") is var assets && Directory.Exists(assets))
            {
                return new AssetFolder(assets);
            }
        }

        throw new DirectoryNotFoundException($"There is no \"assets\" folder in or above {AppContext.BaseDirectory}");
    }

    /// <summary>
    /// Gives null when there is no such file; the caller disposes the stream.
    /// </summary>
    public Stream? Open(string path) =>
        Path.Combine(Root, path) is var file && File.Exists(file) ? File.OpenRead(file) : null;

    public IReadOnlyList<string> List(string folder)
    {
        var directory = Path.Combine(Root, folder);
        // A missing folder gives an empty list.
        var files = Directory.Exists(directory) ? Directory.GetFiles(directory, "*", SearchOption.AllDirectories) : [];
        var paths = files.Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'));
        // Ordinal order does not depend on the machine's culture.
        return [.. paths.Order(StringComparer.Ordinal)];
    }
}
