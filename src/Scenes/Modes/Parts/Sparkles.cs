/*
 * Supplies emitters and small nodes whose effects start on activation. Burst joins an emitter to a
 * Cheer that plays on enable, Confetti feeds it a long shower, and OnTrigger wraps such a burst in
 * an animator that activates it for a while. Rays and PopIn need no trigger and run on a motion of
 * their own.
 */
using Tovin.Audio;
using Tovin.Scenes.Kit;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Modes;

/// <summary>The particles and flourishes with which the screens celebrate.</summary>
internal static class Sparkles
{
    /// <summary>
    /// Shared by Burst, which gives it to the node, and OnTrigger, whose clip finds the node to
    /// show by it.
    /// </summary>
    private const string BurstName = "Burst";

    public static Emitter Stars(int count, float speed) => new()
    {
        Sprites = [Sprites.StarParticle, Sprites.SparkleParticle, Sprites.HeartParticle],
        Colors = Theme.PartyColors,
        Bursts = [new(count)],
        Speed = (speed / 2, speed),
        Drag = 3,
        Gravity = 300,
        Life = (0.6f, 1),
        Size = (34, 66),
        Spin = (-200, 200),
    };

    public static Emitter Coins(int count) => new()
    {
        Sprites = [Sprites.Coin],
        Bursts = [new(count)],
        Direction = (55, 125),
        Speed = (600, 1150),
        Gravity = 1900,
        Life = (0.9f, 1.3f),
        Size = (54, 78),
        Flutter = 1.5f,
    };

    /// <summary>A shower from the top of the screen, whenever it is activated.</summary>
    public static RectNode Confetti(Sound sound) => Burst(sound, new Emitter
    {
        Sprites = [Sprites.ConfettiParticle, Sprites.ConfettiParticle, Sprites.StarParticle],
        Colors = Theme.PartyColors,
        Rate = 60,
        Duration = 2,
        Area = new Vector2(2400, 0),
        Direction = (255, 285),
        Speed = (280, 520),
        Life = (2.5f, 3.5f),
        Size = (24, 44),
        Angle = (0, 360),
        Spin = (-160, 160),
        Sway = 30,
        Flutter = 1.2f,
    }).Anchored(Anchor.Top, 0, 30);

    /// <summary>Goes off whenever it is activated.</summary>
    public static RectNode Burst(Sound sound, Emitter emitter) =>
        new RectNode(BurstName).With(emitter, new Cheer { Sound = sound, PlaysOnEnable = true });

    /// <summary>Lets a burst go off at each trigger "Play".</summary>
    public static RectNode OnTrigger(RectNode burst, float seconds, out Animator animator)
    {
        // The burst waits inactive; Going shows it for the given seconds, which enables its Cheer,
        // and the end of the clip returns to Still, ready for the next Play.
        var graph = new AnimatorGraph();
        var still = graph.State("Still");
        var going = graph.State(Clip.Once("Going", seconds).Show(BurstName));
        still.To(going).On("Play");
        going.To(still).AtEnd();
        return Area("Flourish", new Animator(graph).As(out animator), burst.Inactive());
    }

    public static RectNode Rays(float size) =>
        Glyph(Sprites.Rays, size, Hue.Sunshine.Main).With(Motions.Spin(24));

    /// <summary>Springs into view whenever its node is activated.</summary>
    public static Animator PopIn(float delay = 0)
    {
        // A delay of 0.3 makes the clip 0.7 seconds long with its first key at 0.3 / 0.7, about
        // 0.43, which leaves the last 0.4 seconds for the growth.
        const float Seconds = 0.4f;
        var total = delay + Seconds;
        return Motions.Always(Clip.Once("PopIn", total).Scale("", new Curve((delay / total, 0), (1, 1, Ease.OutBack))));
    }
}
