/*
 * Builds the templates for the moving decorations S5 and S6. Apart from the spotlights, which are
 * swinging cutouts, each one starts from the emitter that Endless makes and then changes what
 * differs. Bubbles, confetti and snow also pass through Stream, which spreads them along a line as
 * wide as Span. Endless gives a new emitter at each call, so such changes stay with one effect.
 */
using Tovin.Manipulation.Controllers;
using static Tovin.Scenes.Stage.Decorations;
using static Tovin.Scenes.Stage.Picture;
using static Tovin.Scenes.Stage.StageTemplates;

namespace Tovin.Scenes.Stage;

/// <summary>The decorations that move: weather over the whole stage, and lights.</summary>
internal static class StageEffects
{
    // Wider than the resting view, since the camera travels to both ends of the band.
    private const float Span = 28;

    /// <summary>
    /// Spotlight takes its colour by index, 0 to 3, so at least four must remain.
    /// </summary>
    private static readonly Color[] PartyColors =
        [Color.Rgb(0xff5f9e), Color.Rgb(0xffc93c), Color.Rgb(0x3fd6a6), Color.Rgb(0x4cb8ff), Color.Rgb(0xb48cff)];

    public static IEnumerable<MovableObject> All =>
    [
        Decoration("S5_Bubbles", Pane("Air", Depths.Air, Bubbles())),
        Decoration("S5_Confetti", Pane("Air", Depths.Air, Confetti())),
        Decoration("S5_Snow", Pane("Air", Depths.Air, Snow())),
        Decoration("S6_Spotlights", Pane("Lights", Depths.BehindBand, Enumerable.Range(0, 4).Select(Spotlight))),
        Decoration("S6_Fireflies", Pane("Air", Depths.Air, Fireflies())),
        Decoration("S6_Fireworks", Pane("Sky", Depths.BackDecor, Fireworks())),
    ];

    /// <summary>Particles that fade in and out, and are already in the air when they are put on the stage.</summary>
    public static Emitter Endless(Sprite sprite, float rate, Spread life, Spread size) => new()
    {
        Sprites = [sprite],
        Rate = rate,
        Life = life,
        Size = size,
        Loops = true,
        PlaysOnEnable = true,
        Prewarms = true,
        AlphaOverLife = new Curve((0, 0), (0.1f, 1), (0.8f, 1), (1, 0)),
    };

    /// <summary>
    /// Bubbles start low and rise, since 90 degrees points up; confetti and snow start high and
    /// fall at 270.
    /// </summary>
    private static Node Bubbles()
    {
        var bubbles = Endless(Art("bubble"), rate: 5, life: (6, 9), size: (0.35f, 1.1f));
        return Stream(bubbles, fromY: 330, direction: 90, speed: (0.7f, 1.3f));
    }

    private static Node Confetti()
    {
        // With 20 new pieces a second that live 6 seconds, about 120 are in the air at once.
        var confetti = Endless(Art("confetti"), rate: 20, life: 6, size: (0.2f, 0.32f));
        confetti.Colors = PartyColors;
        confetti.Angle = (0, 360);
        confetti.Spin = (-120, 120);
        confetti.Flutter = 0.8f;
        return Stream(confetti, fromY: -720, direction: 270, speed: (1.4f, 1.9f));
    }

    private static Node Snow()
    {
        var snow = Endless(Art("snowflake"), rate: 11, life: 10, size: (0.16f, 0.48f));
        snow.Spin = (-40, 40);
        return Stream(snow, fromY: -720, direction: 270, speed: (0.8f, 1.15f));
    }

    private static Node Stream(Emitter emitter, float fromY, float direction, Spread speed)
    {
        // With no height to the area, all particles start level, at fromY.
        emitter.Area = new Vector2(Span, 0);
        emitter.Direction = direction;
        emitter.Speed = speed;
        emitter.Sway = 0.25f;
        return Place("Stream", 0, fromY).With(emitter);
    }

    /// <summary>
    /// The tilts are 12, 4, -4 and -12 degrees. The division of index by 2 is a whole-number one,
    /// so the phases are 0, 0.5, 1.2 and 1.7: the two lights of a pair swing against each other,
    /// and the second pair runs a fifth of a cycle apart from the first.
    /// </summary>
    private static Node Spotlight(int index)
    {
        var side = index - 1.5f;
        var beam = new Cutout(Art("beam")) { Color = PartyColors[index] };
        return Piece(Art("projector"), side * 320, 200, order: 1)
            .Turned(side * -8)
            .Swinging(20, 6, phase: index * 0.5f + index / 2 * 0.2f)
            .With(Place("Beam", 0, -40).Scaled(0.8f).With(beam));
    }

    private static Node Fireflies()
    {
        var fireflies = Endless(Art("firefly"), rate: 7, life: (4, 7), size: (0.5f, 0.95f));
        fireflies.Area = new Vector2(Span, 8);
        fireflies.Speed = (0.15f, 0.45f);
        fireflies.Sway = 0.3f;
        fireflies.Angle = (-30, 30);
        // Replaces the plain fade of Endless with three peaks, for a twinkle. It still begins and
        // ends at 0, so no firefly pops in or out.
        fireflies.AlphaOverLife = [0, 1, 0.5f, 1, 0.5f, 1, 0];
        return Place("Swarm", 0, -80).With(fireflies);
    }

    private static Node Fireworks()
    {
        var bursts = Endless(Art("burst"), rate: 3.2f, life: 1.7f, size: (1.8f, 3.2f));
        bursts.Area = new Vector2(20, 1.6f);
        bursts.Colors = PartyColors;
        bursts.Angle = (0, 30);
        bursts.Gravity = 0.25f;
        // The pane stands at the depth of the S1 decorations, whose pieces have order 0, so the
        // lower order keeps the bursts behind them.
        bursts.Order = -1;
        // Most of the growth comes early: halfway through its life a burst has about 0.89 of its
        // full size.
        bursts.SizeOverLife = Curve.Between(0.1f, 1, Ease.OutCubic);
        return Place("Bursts", 0, -340).With(bursts);
    }
}
