/*
 * Gives a node an endless movement by adding an Animator that plays one looping clip, and returns
 * the node so that calls can be chained. The empty path in a clip means the node itself. Cycle
 * counts are whole numbers, so that a loop ends where it began.
 */
namespace Tovin.Scenes.Stage;

/// <summary>The small endless movements that keep scenery alive. A phase is a share of one cycle.</summary>
internal static class Motions
{
    public static Node Swinging(this Node node, float degrees, float seconds, float phase = 0) =>
        node.Playing(Clip.Loop("Swing", seconds).Turn("", Curve.Wave(degrees, phase: phase)));

    /// <summary>
    /// A full turn ends in the position it started from, so the loop shows no jump.
    /// </summary>
    public static Node Spinning(this Node node, float seconds) =>
        node.Playing(Clip.Loop("Spin", seconds).Turn("", Curve.Between(0, -360)));

    /// <summary>Wanders from side to side, rising and falling a number of times on the way.</summary>
    public static Node Drifting(this Node node, float reach, float seconds, float rise = 0, int rises = 2) =>
        node.Playing(Clip.Loop("Drift", seconds).Move("", Curve.Wave(reach), Curve.Wave(rise, rises)));

    /// <summary>
    /// The twelve bobs share the time of one trip: at 48 seconds each takes 4. The tilt runs a
    /// quarter of a bob apart from the height.
    /// </summary>
    public static Node Floating(this Node node, float reach, float seconds) =>
        node.Playing(Clip.Loop("Float", seconds)
            .Move("", Curve.Wave(reach), Curve.Wave(0.03f, cycles: 12))
            .Turn("", Curve.Wave(3, cycles: 12, phase: 0.25f)));

    /// <summary>
    /// Wingbeats are counted over the whole trip, so 30 in 24 seconds last 0.8 seconds each. The
    /// height swings between 0.7 and 1.1.
    /// </summary>
    public static Node Flying(this Node node, float reach, float seconds, int wingbeats) =>
        node.Playing(Clip.Loop("Fly", seconds)
            .Move("", Curve.Wave(reach), Curve.Wave(0.3f, cycles: 3))
            .ScaleY("", Curve.Wave(0.2f, wingbeats, around: 0.9f)));

    public static Node Glowing(this Node node, float seconds, float phase = 0) =>
        node.Playing(Clip.Loop("Glow", seconds).Alpha("", Curve.Wave(0.2f, phase: phase, around: 0.8f)));

    public static Node Billowing(this Node node, float seconds, float phase = 0) =>
        node.Playing(Clip.Loop("Billow", seconds).ScaleY("", Curve.Wave(0.04f, phase: phase, around: 1)));

    /// <summary>Squashes and stretches over its pivot.</summary>
    public static Node Bouncing(this Node node, float amount, float seconds, float phase = 0) =>
        node.Playing(Clip.Loop("Bounce", seconds)
            .ScaleX("", Curve.Wave(-amount, phase: phase, around: 1))
            .ScaleY("", Curve.Wave(amount, phase: phase, around: 1)));

    private static Node Playing(this Node node, Clip clip) => node.With(new Animator(AnimatorGraph.Playing(clip)));
}
