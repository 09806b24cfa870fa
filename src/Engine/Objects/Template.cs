namespace Tovin.Engine;

/// <summary>A recipe for a tree, kept in <see cref="Resources"/>.</summary>
public sealed class Template(Func<Node> build)
{
    public const string CopyMark = "(Clone)";

    private Node? _prototype;

    /// <summary>One tree that stays outside the world, to be looked at or copied.</summary>
    public Node Prototype => _prototype ??= build();

    /// <summary>Builds the tree anew and puts it into the world.</summary>
    public Node Spawn(Node? parent = null)
    {
        var node = build();
        node.Name += CopyMark;
        return node.Spawn(parent);
    }
}
