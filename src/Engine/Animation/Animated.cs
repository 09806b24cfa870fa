namespace Tovin.Engine;

/// <summary>The properties that clips usually animate.</summary>
public static class Animated
{
    /// <summary>The local position; in a canvas, the anchored position.</summary>
    public static AnimatedProperty<float> X { get; } = PlaceAlong(0);

    /// <inheritdoc cref="X"/>
    public static AnimatedProperty<float> Y { get; } = PlaceAlong(1);

    public static AnimatedProperty<float> Z { get; } = PlaceAlong(2);

    public static AnimatedProperty<float> ScaleX { get; } = ScaleAlong(0);

    public static AnimatedProperty<float> ScaleY { get; } = ScaleAlong(1);

    /// <summary>The local angles in degrees, mixed the short way round.</summary>
    public static AnimatedProperty<Vector3> Rotation { get; } = new(
        node => node.LocalEulerAngles,
        (node, value) => node.LocalEulerAngles = value,
        (from, to, t) => from + t * (to - from - 360 * Vector3.Round((to - from) / 360)))
    {
        IsMotion = true,
    };

    public static AnimatedProperty<bool> Active { get; } = new(node => node.Active, (node, value) => node.Active = value);

    /// <summary>The alpha of the node's <see cref="Group"/>, or else of its <see cref="Graphic"/>.</summary>
    public static AnimatedProperty<float> Alpha { get; } = new(
        node => node.Get<Group>()?.Alpha ?? node.Get<Graphic>()!.Alpha, SetAlpha, float.Lerp)
    {
        Fits = node => node.Get<Group>() is not null || node.Get<Graphic>() is not null,
    };

    /// <summary>A graphic's colour without its alpha.</summary>
    public static AnimatedProperty<Color> Tint { get; } = Of<Graphic, Color>(
        graphic => graphic.Color, (graphic, value) => graphic.Color = value.WithAlpha(graphic.Alpha), Color.Lerp);

    public static AnimatedProperty<Sprite?> Sprite { get; } =
        Of<IShowsSprite, Sprite?>(graphic => graphic.Sprite, (graphic, value) => graphic.Sprite = value);

    /// <summary>Any value of a component. Keep the result in a static field and use it in every clip.</summary>
    public static AnimatedProperty<T> Of<TComponent, T>(
        Func<TComponent, T> get, Action<TComponent, T> set, Func<T, T, float, T>? blend = null)
        where TComponent : class =>
        new(node => get(node.Get<TComponent>()!), (node, value) => set(node.Get<TComponent>()!, value), blend)
        {
            Fits = node => node.Get<TComponent>() is not null,
        };

    private static AnimatedProperty<float> PlaceAlong(int axis) =>
        new(node => PlaceOf(node)[axis], (node, value) => Place(node, PlaceOf(node).WithElement(axis, value)), float.Lerp)
        {
            IsMotion = true,
        };

    private static AnimatedProperty<float> ScaleAlong(int axis) => new(
        node => node.LocalScale[axis],
        (node, value) => node.LocalScale = node.LocalScale.WithElement(axis, value),
        float.Lerp);

    private static Vector3 PlaceOf(Node node) =>
        node is RectNode rect ? new Vector3(rect.AnchoredPosition, 0) : node.LocalPosition;

    private static void Place(Node node, Vector3 place) => node.At(place.X, place.Y, place.Z);

    private static void SetAlpha(Node node, float alpha)
    {
        if (node.Get<Group>() is { } group)
        {
            group.Alpha = Math.Clamp(alpha, 0, 1);
        }
        else
        {
            node.Get<Graphic>()!.Alpha = Math.Clamp(alpha, 0, 1);
        }
    }
}
