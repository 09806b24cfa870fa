namespace Tovin.Engine;

/// <summary>Tweens of a node's placement. Those along one axis leave the others free.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector3 position, float seconds) =>
        Tween.Vector(() => node.Position, value => node.Position = value, position, seconds, node);

    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        Tween.Number(() => node.Position.X, value => node.Position = node.Position with { X = value }, x, seconds, node);

    public static Tween MoveLocalTo(this Node node, Vector3 position, float seconds) =>
        Tween.Vector(() => node.LocalPosition, value => node.LocalPosition = value, position, seconds, node);

    public static Tween MoveLocalXTo(this Node node, float x, float seconds) => Tween.Number(
        () => node.LocalPosition.X,
        value => node.LocalPosition = node.LocalPosition with { X = value },
        x,
        seconds,
        node);

    public static Tween MoveLocalYTo(this Node node, float y, float seconds) => Tween.Number(
        () => node.LocalPosition.Y,
        value => node.LocalPosition = node.LocalPosition with { Y = value },
        y,
        seconds,
        node);

    /// <summary>Tweens the anchored position.</summary>
    public static Tween SlideTo(this RectNode node, Vector2 position, float seconds) => new ValueTween<Vector2>(
        node, seconds, () => node.AnchoredPosition, value => node.AnchoredPosition = value, _ => position, Vector2.Lerp);

    public static Tween SlideXTo(this RectNode node, float x, float seconds) => Animated.X.TweenTo(node, x, seconds);

    /// <summary>
    /// Travels from where the node stands through world positions; only the ease changes the speed.
    /// <paramref name="reached"/> gets the index of each waypoint as it is passed, even if several pass in one step.
    /// </summary>
    public static Tween MoveAlong(
        this Node node, IEnumerable<Vector3> waypoints, float seconds, PathShape shape, Action<int>? reached = null) =>
        new PathTween(node, [.. waypoints], seconds, shape, reached);

    /// <summary>Turns to local angles, the short way round about each axis.</summary>
    public static Tween TurnTo(this Node node, Vector3 degrees, float seconds) =>
        Turn(node, seconds, _ => degrees, Animated.Rotation.Blend);

    /// <summary>Turns by local angles, which may be whole turns and more.</summary>
    public static Tween TurnBy(this Node node, Vector3 degrees, float seconds) =>
        Turn(node, seconds, start => start + degrees, Vector3.Lerp);

    public static Tween ScaleTo(this Node node, Vector3 scale, float seconds) =>
        Tween.Vector(() => node.LocalScale, value => node.LocalScale = value, scale, seconds, node);

    public static Tween ScaleTo(this Node node, float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleXTo(this Node node, float x, float seconds) => Animated.ScaleX.TweenTo(node, x, seconds);

    private static Tween TweenTo(this AnimatedProperty<float> property, Node node, float to, float seconds) =>
        Tween.Number(() => property.Get(node), value => property.Set(node, value), to, seconds, node);

    private static ValueTween<Vector3> Turn(
        Node node, float seconds, Func<Vector3, Vector3> endFor, Func<Vector3, Vector3, float, Vector3> blend) =>
        new(node, seconds, () => node.LocalEulerAngles, value => node.LocalEulerAngles = value, endFor, blend);
}
