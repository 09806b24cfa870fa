using Tovin.Engine.Extensions;

namespace Tovin.SafeArea;

/// <summary>Makes a stretched node cover the outermost canvas, however small its own parent is.</summary>
public class FullScreenBackground : Component
{
    // Each fit starts from what the scene set, or the node would grow every time it is shown.
    private (Vector2 Size, Vector2 Position, Vector3 Scale, Quaternion Rotation)? _asBuilt;

    protected override void OnEnable()
    {
        if (OutermostCanvas(Node.Parent) is not { } canvas)
        {
            Log.Error($"Can't find canvas. Can't scale {Node} to fullscreen mode.");
            return;
        }

        var node = RectNode;
        var (parent, index) = (node.Parent, node.SiblingIndex);
        _asBuilt ??= (node.SizeDelta, node.AnchoredPosition, node.LocalScale, node.LocalRotation);
        (node.SizeDelta, node.AnchoredPosition, node.LocalScale, node.LocalRotation) = _asBuilt.Value;

        node.Reparent(canvas);
        var size = node.Size;
        node.SetParent(parent);
        node.Size = size;
        node.SiblingIndex = index;
    }

    private static Node? OutermostCanvas(Node? node) =>
        node == null ? null : OutermostCanvas(node.Parent) ?? node.Get<Canvas>()?.Node;
}
