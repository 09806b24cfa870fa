/*
 * Carries a placement relative to the parent: Apply reads it from a node, and Extract writes it to
 * one.
 */
namespace Tovin.Manipulation.Handles;

/// <summary>A stored local placement.</summary>
[Copied]
public class MiniTransform
{
    public Vector3 localPosition;
    /// <summary>
    /// Set explicitly, because a default quaternion is all zeros and is no rotation.
    /// </summary>
    public Quaternion localRotation = Quaternion.Identity;
    /// <summary>
    /// A default of zero would collapse the node to nothing on Extract.
    /// </summary>
    public Vector3 localScale = Vector3.One;

    public MiniTransform()
    {
    }

    public MiniTransform(Node transform) => Apply(transform);

    /// <summary>Stores the node's placement.</summary>
    public void Apply(Node transform) =>
        (localPosition, localRotation, localScale) =
            (transform.LocalPosition, transform.LocalRotation, transform.LocalScale);

    /// <summary>Gives the node the stored placement.</summary>
    public void Extract(Node transform) =>
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale) =
            (localPosition, localRotation, localScale);
}
