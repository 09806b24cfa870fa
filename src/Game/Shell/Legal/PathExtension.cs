/*
 * Chains Path.Combine calls; a rooted second path discards the first.
 */
namespace TovinSupport;

public static class PathExtension
{
    public static string CombinePathWith(this string path1, string path2) => Path.Combine(path1, path2);
}
