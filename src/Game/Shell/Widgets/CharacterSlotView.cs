/*
 * Fills a slot with the look of a stage item. Init prefers the item's prepared picture; failing
 * that, it copies the graphics of the item and of what is attached to it, then Fit measures the
 * copy's corners in the world and scales and centres it in the collider's box. The collider is
 * fetched in OnWake, so that must have run before Init makes a copy.
 */
using Tovin.Engine.Extensions;

namespace Tovin.UI;

/// <summary>Shows a stage item in a slot: its prepared picture, or a still copy fitted to the slot's box.</summary>
public sealed class CharacterSlotView : Component
{
    private const float Depth = -50;

    internal Image _prerenderIcon = null!;
    private Collider _collider = null!;

    public void Init(MovableObject mo)
    {
        var prerender = mo.Get<CharacterSlotPrerender>();
        _prerenderIcon.Node.Active = prerender is not null;
        if (prerender is not null)
        {
            _prerenderIcon.Sprite = prerender.Sprite;
            return;
        }

        var copy = CopyGraphics(mo, Node, Vector3.Zero, Quaternion.Identity).Named(mo.Name);

        // At once: one more step would leave the copy in the first pose of its animation.
        copy.GetInChildren<Animator>()?.DestroyNow();
        // CopyGraphics takes only the graphics node where an item has one, so attached items are
        // copied on their own with their local placement.
        foreach (var attached in mo.GetAllInChildren<MovableObject>().Where(item => item != mo))
        {
            CopyGraphics(attached, copy, attached.Node.LocalPosition, attached.Node.LocalRotation);
        }

        Fit(copy);
        // Comes after the attached copies are added, so that they get the layer too.
        copy.SetLayerRecursively(Layers.UI.LayerIndex);
    }

    protected override void OnWake() => _collider = Get<Collider>()!;

    private static Node CopyGraphics(MovableObject item, Node parent, Vector3 position, Quaternion rotation)
    {
        var copy = (item.Graphics ?? item.Node).Copy(parent);
        copy.LocalScale = Vector3.One;
        copy.LocalPosition = position;
        copy.LocalRotation = rotation;
        return copy;
    }

    private static IEnumerable<Vector2> Corners(Node node, Sprite sprite)
    {
        var area = Cutout.AreaOf(sprite);
        // All four corners are needed, since on a turned node the extremes may lie at any of them.
        Vector2[] corners = [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)];
        return corners.Select(corner => node.ToWorld(new Vector3(corner, 0)).AsVector2());
    }

    /// <summary>
    /// A missing sprite, a bone index out of range or another kind of graphic yields no corners and
    /// so has no say in the fit.
    /// </summary>
    private static IEnumerable<Vector2> Corners(Graphic graphic) => graphic switch
    {
        Cutout { Sprite: { } sprite } => Corners(graphic.Node, sprite),
        Skin skin => skin.Mesh.SelectMany(piece =>
            skin.Bones.ElementAtOrDefault(piece.Bone) is { } bone ? Corners(bone, piece.Sprite) : []),
        _ => [],
    };

    private void Fit(Node copy)
    {
        var corners = copy.GetAllInChildren<Graphic>().SelectMany(Corners).ToList();
        // Aggregate throws on an empty list, so a copy with nothing to measure keeps its scale of
        // one.
        if (corners.Count == 0)
        {
            return;
        }

        var bounds = Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        var excess = bounds.Size * Node.WorldScale.AsVector2() / _collider.Bounds.Size.AsVector2();
        // The larger excess decides, which keeps the proportions: at world scale 1, a 4 by 2 copy
        // in a 2 by 2 box has excesses 2 and 1, so it is halved to 2 by 1. Negating X and Z
        // together amounts to a half turn about Y.
        var scale = new Vector3(-1, 1, -1) / MathF.Max(excess.X, excess.Y);
        // Moves the pivot so that the centre lands on the slot: with the centre 1 to the right and
        // an X scale of -0.5, the offset is 0.5 and the scaled centre lies at -0.5, which cancel.
        var offset = (copy.Position.AsVector2() - bounds.Center) * scale.AsVector2();
        copy.LocalScale = scale;
        copy.LocalPosition = new Vector3(offset, Depth);
    }
}
