namespace Tovin.Engine;

/// <summary>
/// Tracks over one stretch of time; every curve runs over the times 0 to 1. A path is looked up under the animated
/// node at any depth, so a unique name will do, and "" is that node itself. Moves, turns and scales are relative to
/// the rest pose and the lower layers. What a clip does not mention stays at rest.
/// </summary>
/// <example><code>
/// Clip.Loop("Wave", 0.8f).Turn("ArmLeft", [100, 140, 100]).MoveY("Body", Curve.Wave(0.05f, cycles: 2));
/// </code></example>
public sealed class Clip
{
    private readonly List<Track> _tracks = [];

    private Clip(string name, float seconds, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Name = name;
        Length = seconds;
        Loops = loops;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal static Clip Empty { get; } = Once("", 1);

    internal IReadOnlyList<Track> Tracks => _tracks;

    /// <summary>A clip that holds its last pose.</summary>
    public static Clip Once(string name, float seconds) => new(name, seconds, loops: false);

    public static Clip Loop(string name, float seconds) => new(name, seconds, loops: true);

    public Clip MoveX(string path, Curve offset) => Add(path, Animated.X, offset);

    public Clip MoveY(string path, Curve offset) => Add(path, Animated.Y, offset);

    public Clip MoveZ(string path, Curve offset) => Add(path, Animated.Z, offset);

    public Clip Move(string path, Curve x, Curve y) => MoveX(path, x).MoveY(path, y);

    /// <summary>Turns anticlockwise in the picture plane.</summary>
    public Clip Turn(string path, Curve degrees) =>
        Track(path, Animated.Rotation, (time, beneath) => beneath + Vector3.UnitZ * degrees.Evaluate(time));

    public Clip Scale(string path, Curve factor) => ScaleX(path, factor).ScaleY(path, factor);

    public Clip ScaleX(string path, Curve factor) => Multiply(path, Animated.ScaleX, factor);

    public Clip ScaleY(string path, Curve factor) => Multiply(path, Animated.ScaleY, factor);

    /// <inheritdoc cref="Animated.Alpha"/>
    public Clip Alpha(string path, Curve alpha) => Set(path, Animated.Alpha, alpha);

    /// <summary>Mixes a colour in: none of it where the curve is 0, all of it at 1.</summary>
    public Clip Tint(string path, Color color, Curve amount) =>
        Track(path, Animated.Tint, (time, beneath) => Color.Lerp(beneath, color, amount.Evaluate(time)));

    /// <summary>Has the node active during a part of the clip and inactive in the rest.</summary>
    public Clip Show(string path, float from = 0, float until = float.PositiveInfinity) =>
        Track(path, Animated.Active, (time, _) => time >= from && time < until);

    public Clip Hide(string path) => Track(path, Animated.Active, (_, _) => false);

    /// <summary>Shows the pictures in turn, each for an equal share of the clip.</summary>
    public Clip Sprites(string path, params Sprite[] frames) =>
        Track(path, Animated.Sprite, (time, _) => frames[Math.Min((int)(time * frames.Length), frames.Length - 1)]);

    /// <summary>Swaps the picture during a part of the clip.</summary>
    public Clip Swap(string path, Sprite sprite, float from = 0, float until = float.PositiveInfinity) =>
        Track(path, Animated.Sprite, (time, beneath) => time >= from && time < until ? sprite : beneath);

    /// <summary>Gives a number outright, whatever its rest value.</summary>
    public Clip Set(string path, AnimatedProperty<float> property, Curve value) =>
        Track(path, property, (time, _) => value.Evaluate(time));

    /// <summary>
    /// Any track: a function of the time, 0 to 1, and of the value that earlier tracks and layers left.
    /// </summary>
    public Clip Track<T>(string path, AnimatedProperty<T> property, Func<float, T, T> evaluate)
    {
        _tracks.Add(new Track<T>(path, property, evaluate));
        return this;
    }

    private Clip Add(string path, AnimatedProperty<float> property, Curve offset) =>
        Track(path, property, (time, beneath) => beneath + offset.Evaluate(time));

    private Clip Multiply(string path, AnimatedProperty<float> property, Curve factor) =>
        Track(path, property, (time, beneath) => beneath * factor.Evaluate(time));
}
