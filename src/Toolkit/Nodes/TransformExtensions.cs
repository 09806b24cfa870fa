namespace Tovin.Engine.Extensions;

public static class TransformExtensions
{
    public static void SetLocalX(this Node trans, float newX) => trans.LocalPosition = trans.LocalPosition.SetX(newX);

    public static void SetLocalY(this Node trans, float newY) => trans.LocalPosition = trans.LocalPosition.SetY(newY);

    public static void SetLocalZ(this Node trans, float newZ) => trans.LocalPosition = trans.LocalPosition.SetZ(newZ);

    public static void SetWorldX(this Node trans, float newX) => trans.Position = trans.Position.SetX(newX);

    public static void SetWorldY(this Node trans, float newY) => trans.Position = trans.Position.SetY(newY);

    public static void SetWorldZ(this Node trans, float newZ) => trans.Position = trans.Position.SetZ(newZ);

    public static void SetWorldXYZ(this Node trans, float newX, float newY, float newZ) =>
        trans.Position = new Vector3(newX, newY, newZ);

    public static void Reset(this Node trans)
    {
        trans.LocalScale = Vector3.One;
        trans.LocalPosition = Vector3.Zero;
        trans.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Changes the parent and keeps the local placement, so the node moves in the world.</summary>
    public static void Reparent(this Node child, Node? parent) => child.SetParent(parent, keepWorldPlacement: false);

    /// <summary>A match ends the scan of its own level only, so a later match further up replaces it.</summary>
    public static Node? SearchThroughChildrenWithTag(this Node parent, string tag, bool recursively, bool onlyActive)
    {
        Node? result = null;
        parent.SearchWithTagReference(tag, ref result, recursively, onlyActive);
        return result;
    }

    public static void SearchWithTagReference(
        this Node parent, string tag, ref Node? result, bool recursively, bool onlyActive)
    {
        foreach (var child in parent.Children.Where(child => child.Active || !onlyActive))
        {
            if (child.Tag == tag)
            {
                result = child;
                return;
            }

            if (recursively)
            {
                child.SearchWithTagReference(tag, ref result, recursively, onlyActive);
            }
        }
    }

    /// <inheritdoc cref="GameObjectExtensions.FindChildRecoursively"/>
    public static Node? FindChildByName(this Node xform, string name) => xform.FindChildRecoursively(name);

    /// <summary>The path from below the starting point, or from the root if that is no ancestor.</summary>
    public static string GetScenePathForObject(this Node target, Node? startingPoint = null) =>
        target.Parent == null || target.Parent == startingPoint
            ? target.Name
            : $"{target.Parent.GetScenePathForObject(startingPoint)}/{target.Name}";
}
