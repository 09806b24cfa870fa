/*
 * Gathers the templates of sets, decorations and effects into one list, and holds the helpers that
 * build them, with the art under a Graphics node.
 */
using Tovin.Manipulation.Controllers;

namespace Tovin.Scenes.Stage;

/// <summary>The spawner's templates for everything on the stage that does not perform.</summary>
public static class StageTemplates
{
    public static List<SpawnableObject> All => [.. StageSets.All, .. Decorations.All, .. StageEffects.All];

    internal static MovableObject Decoration(string name, params IEnumerable<Node> panes) =>
        Item(name, new MovableObject(), panes);

    internal static MovableObject Item(string name, MovableObject item, IEnumerable<Node> panes)
    {
        // The name also picks the shop picture, so renaming an item means renaming its symbol.
        item.SpriteForPanel = item.LockedSpriteForPanel = $"shop/stage#{name}";
        new Node(name).With(item, new Node("Graphics").With(panes));
        return item;
    }
}
