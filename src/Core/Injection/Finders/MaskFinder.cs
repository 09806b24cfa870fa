namespace Injection.Finders;

/// <summary>
/// Follows paths such as "Stage/*/Lamp". The first name is the first match anywhere under an active root, even an
/// inactive one, or with a leading slash an active root itself. An asterisk stands for the first active child.
/// </summary>
public sealed class MaskFinder : IObjectFinder
{
    public const string PathSeparator = "/";
    public const string AnyActiveMask = "*";

    public Node Find(string path)
    {
        var (isRooted, names) = Split(path);
        var roots = World.Current.Scenes.Roots.Where(root => root.Active);
        var candidates = isRooted ? roots : roots.SelectMany(root => root.Tree());
        var first = candidates.FirstOrDefault(node => node.Name == names[0])
            ?? throw ContainerException.NoSuchNode(isRooted ? PathSeparator + names[0] : names[0]);
        return names.Skip(1).Aggregate(first, ChildOf);
    }

    public Node Find(string path, Node startingFrom)
    {
        var (isRooted, names) = Split(path);
        return isRooted
            ? throw new ContainerException("Remove first '/' to search from definite object")
            : names.Aggregate(startingFrom, ChildOf);
    }

    private static (bool IsRooted, string[] Names) Split(string path)
    {
        var isRooted = path.StartsWith(PathSeparator, StringComparison.Ordinal);
        var names = path[(isRooted ? 1 : 0)..].Split(PathSeparator);
        if (names.Contains(""))
        {
            throw new ContainerException($"Invalid path: {path}");
        }

        return names[0] == AnyActiveMask
            ? throw new ContainerException($"Path can't start with symbol \"{AnyActiveMask}\"!")
            : (isRooted, names);
    }

    private static Node ChildOf(Node parent, string name) =>
        parent.Children.FirstOrDefault(child => name == AnyActiveMask ? child.IsActiveInWorld : child.Name == name)
        ?? throw ContainerException.NoSuchNode($"/{parent.Path}/{name}");
}
