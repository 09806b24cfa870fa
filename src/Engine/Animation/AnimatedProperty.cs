namespace Tovin.Engine;

/// <summary>
/// Something of a node that clips can animate; <see cref="Animated"/> has the usual ones. Tracks mix with each other
/// only if they use the same instance.
/// </summary>
public sealed class AnimatedProperty<T>(Func<Node, T> get, Action<Node, T> set, Func<T, T, float, T>? blend = null)
{
    public Func<Node, T> Get => get;

    public Action<Node, T> Set => set;

    /// <summary>Mixes two values in a cross-fade. Without one, the new value holds from the start of the fade.</summary>
    public Func<T, T, float, T> Blend { get; } = blend ?? ((_, to, _) => to);

    /// <summary>Whether a node has this property at all.</summary>
    public Predicate<Node> Fits { get; init; } = _ => true;

    internal bool IsMotion { get; init; }
}
