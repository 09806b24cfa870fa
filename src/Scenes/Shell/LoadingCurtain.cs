/*
 * Builds a curtain of two halves, a valance and a sign, and the animator that moves them. The bool
 * "Open" drives three states: uncovered, covering and uncovering. Both moving clips come from
 * Drawing and differ only in name, length and a curve of how far the curtain is shut, from which
 * the place of every part follows. The sound node is shown by the covering clip alone.
 */
using Tovin.Audio;
using Tovin.Scenes.Kit;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Shell;

/// <summary>The loading screen: a theatre curtain that is drawn shut while the bool "Open" is false.</summary>
public static class LoadingCurtain
{
    /// <summary>
    /// Also the distance the valance travels, so that when raised it is lifted by its whole height.
    /// </summary>
    private const float ValanceHeight = 160;

    // Slides a half by its anchors, so that it clears a window of any width. 1 is shut.
    private static readonly AnimatedProperty<float> LeftShut = Sliding(openAt: -0.52f, shutAt: 0);
    /// <summary>
    /// Open puts the left edge at 1.02, just past the right side of the screen; shut puts it in the
    /// middle.
    /// </summary>
    private static readonly AnimatedProperty<float> RightShut = Sliding(openAt: 1.02f, shutAt: 0.5f);

    public static RectNode Build() => Area(
        "LoadingScreen",
        new Animator(Graph()) { InRealTime = true },
        Area(
            "Curtain",
            Half("Left").Spanning(Anchor.BottomLeft, Anchor.Top, new Insets(-1)),
            Half("Right").Spanning(Anchor.Bottom, Anchor.TopRight, new Insets(-1)),
            new RectNode("Valance").With(new Image("ui/curtain#valance"))
                .Spanning(Anchor.TopLeft, Anchor.TopRight, new Insets(0, 0, 0, -ValanceHeight)),
            Area(
                "Sign",
                new Group(),
                Picture(Sprites.Logo, 960, 480).At(0, 50).With(Motions.Bob()),
                Text("LOADING", Theme.Banner.On(Hue.Berry), 900, 100).At(0, -270))).Inactive(),
        Area("Swish", new SoundBetweenEnableAndDisable { _sound = Sound.loading_curtain }).Inactive());

    private static RectNode Half(string name) => new RectNode(name).With(new Image("ui/curtain#half"));

    private static AnimatorGraph Graph()
    {
        var graph = new AnimatorGraph().Default("Open", true);
        var uncovered = graph.State("Uncovered");
        var covering = graph.State(Drawing("Covering", 0.45f, Curve.Between(0, 1, Ease.OutQuad)).Show("Swish"));
        var uncovering = graph.State(Drawing("Uncovering", 0.7f, Curve.Between(1, 0, Ease.InSine)));
        uncovered.To(covering).Unless("Open");
        // A curtain that has begun to close finishes closing first, even if "Open" turns true at
        // once. Opening has no such wait and can turn back to covering midway.
        covering.To(uncovering).When("Open").AtEnd();
        uncovering.To(covering).Unless("Open");
        uncovering.To(uncovered).AtEnd();
        return graph;
    }

    /// <summary>
    /// The valance is down once the curtain is a third shut: at 0 it is raised by 160, at 1/6 by
    /// 80, from 1/3 on by nothing. The sign stays invisible until 7/8 shut and is fully visible
    /// only at 1.
    /// </summary>
    private static Clip Drawing(string name, float seconds, Curve shut) => Clip.Once(name, seconds)
        .Show("Curtain")
        .Set("Left", LeftShut, shut)
        .Set("Right", RightShut, shut)
        .Track("Valance", Animated.Y, (time, rest) => rest + ValanceHeight * Math.Max(0, 1 - 3 * shut.Evaluate(time)))
        .Track("Sign", Animated.Alpha, (time, _) => Math.Max(0, 8 * shut.Evaluate(time) - 7));

    /// <summary>
    /// The two functions must stay inverses of each other. For the left half, 0.5 shut sets the
    /// left anchor to -0.26, and reading gives (-0.26 + 0.52) / 0.52 = 0.5. The right anchor
    /// follows half a screen behind.
    /// </summary>
    private static AnimatedProperty<float> Sliding(float openAt, float shutAt) => new(
        node => (((RectNode)node).AnchorMin.X - openAt) / (shutAt - openAt),
        (node, shut) =>
        {
            var half = (RectNode)node;
            half.AnchorMin = new Vector2(float.Lerp(openAt, shutAt, shut), 0);
            half.AnchorMax = half.AnchorMin + new Vector2(0.5f, 1);
        });
}
