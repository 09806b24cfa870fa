using Tovin.Manipulation.Controllers;

namespace Tovin.Scenes.Cast;

/// <summary>What the templates of the cast have in common.</summary>
internal static class StageItem
{
    /// <summary>An item that the shop shows.</summary>
    public static Node ForShop(string name, MovableObject item)
    {
        item.SpriteForPanel = item.LockedSpriteForPanel = $"shop/cast#{name}";
        return new Node(name).With(item);
    }

    public static Node Graphics(params IEnumerable<Entity?> parts) => new Node("Graphics").With(parts);
}
