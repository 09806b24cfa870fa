using System.Text.RegularExpressions;
using Tovin.Generic.Extensions;

namespace Tovin.Generic;

public static partial class PathUtils
{
    /// <summary>Leaves single forward slashes as the only separators. "." and ".." stay.</summary>
    public static string Normalize(string? path) => path.IsBlank() ? "" : Separators().Replace(path, "/");

    public static string MakeRelative(string root, string path)
    {
        if (!Path.IsPathRooted(root))
        {
            throw new ArgumentException($"root path is not absolute : '{root}'");
        }

        path = Normalize(path);
        return Path.IsPathRooted(path) ? Normalize(Path.GetRelativePath(Normalize(root), path)) : path;
    }

    public static string MakeFull(string root, string path) => Path.Combine(Normalize(root), Normalize(path));

    /// <summary>Skips empty chunks; a rooted chunk replaces everything before it.</summary>
    public static string Combine(params string?[]? chunks) =>
        Normalize(Path.Combine([.. (chunks ?? []).OfType<string>()]));

    /// <summary>A blank extension removes the old one.</summary>
    public static string ReplaceExtension(string file, string ext)
    {
        ext = ext.TrimStart('.');
        return Path.ChangeExtension(file, ext.IsNotBlank() ? ext : null);
    }

    /// <summary>The path itself or the nearest directory above it that exists.</summary>
    public static string? GetExistingDirectoryName(string? path)
    {
        while (path.IsNotEmpty() && !Directory.Exists(path))
        {
            path = Path.GetDirectoryName(path);
        }

        return path;
    }

    [GeneratedRegex(@"[\\/]+")]
    private static partial Regex Separators();
}
