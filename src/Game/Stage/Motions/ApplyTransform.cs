/*
 * Copies the pose of its origin to its own node on each frame.
 */
namespace Tovin.Animation;

/// <summary>Follows another node's position, rotation and local scale.</summary>
public class ApplyTransform : Component
{
    public Node? Origin { get; set; }

    protected override void OnStart()
    {
        if (!Origin.Exists())
        {
            Log.Error($"Origin transform not set in {Name}");
        }
    }

    protected override void OnFrame()
    {
        // Without an origin the node keeps its last pose.
        if (Origin.Exists())
        {
            Node.Position = Origin.Position;
            Node.Rotation = Origin.Rotation;
            // Only the local scale is copied, so differently scaled parents still give different
            // sizes.
            Node.LocalScale = Origin.LocalScale;
        }
    }
}
