namespace Tovin.Scenes.Stage;

/// <summary>The spawner's templates for everything on the stage that does not perform.</summary>
public static class StageTemplates
{
    public static IEnumerable<Node> All => [.. StageSets.All, .. Decorations.All, .. StageEffects.All];

    internal static Node Decoration(string name, params IEnumerable<Node> panes) =>
        Item(name, new MovableObject(), panes);

    internal static Node Item(string name, MovableObject item, IEnumerable<Node> panes)
    {
        item.SpriteForPanel = item.LockedSpriteForPanel = $"shop/stage#{name}";
        return new Node(name).With(item, new Node("Graphics").With(panes));
    }
}
