/*
 * Copies a template to a position and removes nodes again, at once for Ease.Unset and otherwise
 * over one second.
 */
namespace Tovin.Spawn;

/// <summary>Makes and destroys plain objects; given an ease, they grow in and shrink away.</summary>
public static class StaticObjectSpawner
{
    private const float Seconds = 1;

    public static Node Spawn(Node template, Vector3 pos, Ease ease)
    {
        var copy = GameObjectUtils.InstantiatePrefab(template);
        copy.Position = pos;
        if (ease != Ease.Unset)
        {
            // Growth starts from nothing and ends at scale one, whatever scale the template has.
            copy.LocalScale = Vector3.Zero;
            copy.ScaleTo(Vector3.One, Seconds).Eased(ease);
        }

        return copy;
    }

    public static void Despawn(Node node, Ease ease)
    {
        if (ease == Ease.Unset)
        {
            node.Destroy();
        }
        else
        {
            // Destruction waits for the end of the shrinking, so the node still exists until then.
            node.ScaleTo(Vector3.Zero, Seconds).Eased(ease).OnComplete(node.Destroy);
        }
    }
}
