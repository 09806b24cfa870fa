namespace Injection.Finders;

/// <summary>The engine's own lookup of an active node.</summary>
public sealed class DefaultFinder : IObjectFinder
{
    public Node Find(string path) => World.Current.Scenes.FindNode(path) ?? throw ContainerException.NoSuchNode(path);
}
