namespace Tovin.Engine;

/// <summary>A named set of root nodes that is loaded and unloaded as one.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];
}
