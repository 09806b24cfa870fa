namespace Tovin.Scenes.Kit;

/// <summary>Small animations for any canvas node: <c>Picture(Sprites.Rays, 600).With(Motions.Spin(20))</c>.</summary>
public static class Motions
{
    private static readonly Clip Beat = Clip.Loop("Beat", 0.8f).Scale("", [1, 1.12f, 1]);

    /// <summary>Turns clockwise, once in so many seconds.</summary>
    public static Animator Spin(float seconds) => Always(Clip.Loop("Spin", seconds).Turn("", Curve.Between(0, -360)));

    public static Animator Bob(float height = 10, float seconds = 1.6f) =>
        Always(Clip.Loop("Bob", seconds).MoveY("", Curve.Wave(height)));

    public static Animator Pulse() => Always(Beat);

    /// <summary>Pulses while the bool "Play" is true: a button that asks to be pressed.</summary>
    public static Animator Beckon()
    {
        var graph = new AnimatorGraph();
        var still = graph.State("Still");
        var beat = graph.State(Beat);
        still.To(beat).When("Play");
        beat.To(still, fade: 0.15f).Unless("Play");
        return new Animator(graph) { InRealTime = true };
    }

    /// <summary>Jumps once at each trigger "Play".</summary>
    public static Animator Bounce()
    {
        var graph = new AnimatorGraph();
        var still = graph.State("Still");
        var jump = graph.State(Clip.Once("Jump", 0.45f).Scale("", [1, 1.35f, 0.92f, 1]).Turn("", [0, -10, 6, 0]));
        graph.Any.To(jump).On("Play");
        jump.To(still).AtEnd();
        return new Animator(graph) { InRealTime = true };
    }

    /// <summary>Plays a clip whenever the node is active, also while the game is paused.</summary>
    public static Animator Always(Clip clip) => new(AnimatorGraph.Playing(clip)) { InRealTime = true };
}
