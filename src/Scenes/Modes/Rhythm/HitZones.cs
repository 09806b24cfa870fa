/*
 * Builds an input zone for an index, with the path its notes follow, the shape of a hold's track,
 * a key and a touch button. Build gives the path points to the TapZone, while Button creates the
 * animated face, the hint hand and the stars. The animation graphs address child nodes by name and
 * respond to named triggers and flags, so names in the layout and in the clips must change
 * together.
 */
using Tovin.Scenes.Kit;
using Tovin.Tunewick;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Modes;

/// <summary>The four zones, whose lanes run up between the performers.</summary>
internal static class HitZones
{
    public const float Spacing = 330;
    /// <summary>
    /// NoteTemplates works out from this and SlideOutLength how far a note moves within the leeway,
    /// so its hit window follows a change here.
    /// </summary>
    public const float PathLength = 760;
    public const float SlideOutLength = 260;

    private const float FarScale = 0.7f;
    private const float TrackWidth = 84;
    private const int PathPoints = 4;
    /// <summary>
    /// Star reads its sideways travel from an array of four, so a higher count needs more entries
    /// there.
    /// </summary>
    private const int Stars = 4;

    /// <summary>
    /// Keys, Hues and Sprites.Zones are read with the same index, which runs from 0 to 3.
    /// </summary>
    private static readonly Key[] Keys = [Key.D, Key.F, Key.J, Key.K];
    private static readonly Hue[] Hues = [Hue.Berry, Hue.Sunshine, Hue.Mint, Hue.Sky];

    public static RectNode Build(int index)
    {
        // With four points the shares are 0, 1/3, 2/3 and 1; the float divisor keeps this from
        // being a whole-number division.
        var zone = new TapZone
        {
            _pathPoints = [.. Enumerable.Range(0, PathPoints).Select(i => PathPoint(i / (PathPoints - 1f)))],
            _failPathPoints = [new RectNode("Exit").At(0, -SlideOutLength)],
        };
        // Subtracting 1.5 centres the four zones: they stand at -495, -165, 165 and 495 and are
        // named ZoneA to ZoneD.
        return new RectNode($"Zone{(char)('A' + index)}").Sized(220, 220)
            .Anchored(Anchor.Bottom, (index - 1.5f) * Spacing, 140)
            .With(zone, new KeyFinger { Key = Keys[index] })
            .With(zone._pathPoints)
            .With(zone._failPathPoints)
            .With(
                Picture(Hues[index].Paint(Sprites.Lane), 150, 860).Pivoted(Anchor.Bottom),
                new RectNode("TrackShape").With(new CurvedImage { Enabled = false, Curves = [Edge(-1), Edge(1)] }),
                Button(index));
    }

    /// <summary>
    /// Share 0 is the far end, 760 up at scale 0.7, and share 1 is the zone itself, at height 0 and
    /// full scale.
    /// </summary>
    private static RectNode PathPoint(float share) =>
        new RectNode("Point").At(0, PathLength * (1 - share)).Scaled(float.Lerp(FarScale, 1, share));

    /// <summary>
    /// A track's edge, from the zone upwards. The control points bunch up as the note's easing does, so that a track
    /// which fills evenly keeps level with the head.
    /// </summary>
    private static Vector2[] Edge(int side) =>
    [
        .. new[] { 0, MathF.PI / 6, 1, 1 }.Select(height =>
            new Vector2(side * TrackWidth / 2 * float.Lerp(1, FarScale, height), PathLength * height)),
    ];

    private static RectNode Button(int index)
    {
        var hue = Hues[index];
        // ToArray matters: the sequence is read three times, and a lazy one would build new stars
        // at each reading, leaving the controller with stars that are not in the layout.
        var stars = Enumerable.Range(0, Stars).Select(star => Star(star, hue)).ToArray();
        var animator = new Animator(ZoneGraph()) { InRealTime = true };
        var touch = new Button();
        touch.Pressed += () => animator.SetTrigger("Press");
        return Area(
            "Button",
            new Image(Sprites.ZoneCap),
            touch,
            animator,
            new StarController
            {
                _starsAnimator = [.. stars.Select(star => star.Get<Animator>()!)],
                _starsParticle = [.. stars.Select(star => star.GetInChildren<Emitter>()!)],
            },
            Glyph(Sprites.GlowParticle, 420, Color.Lerp(hue.Main, Color.White, 0.55f).WithAlpha(0)).Named("Glow"),
            Picture(Sprites.Zones[index], 220).Named("Face"),
            Plate(Sprites.KeyCap, 56, 60, Readout(out _, Theme.Small, 50, 50, $"{Keys[index]}").At(0, 4)).At(-78, -96),
            Picture(Sprites.Hand, 150, 188).Named("Hand").Pivoted(new Vector2(0.32f, 0.96f)).At(30, 6).Turned(62).Inactive())
            .With(stars);
    }

    private static AnimatorGraph ZoneGraph()
    {
        var graph = new AnimatorGraph();
        var waiting = graph.State("Waiting");
        var ready = graph.State(
            Clip.Once("Ready", 0.08f).Scale("Face", Curve.Between(1, 1.12f)).Alpha("Glow", Curve.Between(0.4f, 1)));
        var failed = graph.State(Clip.Once("Failed", 0.35f).MoveX("Face", Curve.Wave(14, cycles: 3))
            .Tint("Face", Hue.Stone.Line, [0.7f, 0.5f, 0]));
        var pressed = graph.State(Clip.Once("Pressed", 0.18f).Scale("Face", [0.88f, 1.04f, 1]));
        // Fail and Press cut in from any state and end in Waiting, from where Ready takes over
        // again if it is still set.
        graph.Any.To(failed).On("Fail");
        graph.Any.To(pressed).On("Press");
        waiting.To(ready).When("Ready");
        ready.To(waiting, fade: 0.15f).Unless("Ready");
        failed.To(waiting).AtEnd();
        pressed.To(waiting).AtEnd();

        // A layer of its own lets the hint hand move while the face reacts; one hint passes to the
        // other by way of Away.
        var hints = graph.Layer("Hand");
        var away = hints.State("Away");
        var tapping = hints.State(Clip.Loop("Tapping", 0.6f).Show("Hand")
            .Move("Hand", [50, 0, 50], [-30, 0, -30]).Scale("Hand", [1.1f, 0.92f, 1.1f]));
        var holding = hints.State(
            Clip.Loop("Holding", 2).Show("Hand")
                .Move(
                    "Hand",
                    Curve.Through((0, 50), (0.15f, 0), (0.85f, 0), (1, 50)),
                    Curve.Through((0, -30), (0.15f, 0), (0.85f, 0), (1, -30)))
                .Scale("Hand", Curve.Through((0, 1.1f), (0.15f, 0.9f), (0.85f, 0.9f), (1, 1.1f))));
        away.To(tapping).When("TutorTap");
        away.To(holding).When("TutorLongtap");
        tapping.To(away).Unless("TutorTap");
        holding.To(away).Unless("TutorLongtap");
        return graph;
    }

    /// <summary>The first star leaps straight up for a tap; the others join in on either side during a hold.</summary>
    private static RectNode Star(int number, Hue hue)
    {
        // Stars 0 and 3 rise straight, 1 drifts 95 to the left and 2 as far to the right.
        float[] sides = [0, -95, 95, 0];
        var graph = new AnimatorGraph();
        var hidden = graph.State("Hidden");
        var leap = graph.State(
            Clip.Once("Leap", 0.55f).Show("Flash")
                .Move("Flash", Curve.Between(0, sides[number], Ease.OutQuad), Curve.Between(40, 200, Ease.OutQuad))
                .Scale("Flash", [0.5f, 1.2f, 1, 0.4f])
                .Turn("Flash", Curve.Between(-30, 40))
                .Alpha("Flash", [1, 1, 1, 0]));
        graph.Any.To(leap).On("Play");
        leap.To(hidden).AtEnd();
        return new RectNode($"Star{number}").With(
            new Animator(graph),
            Picture(Sprites.Star, 100).Named("Flash").Inactive(),
            new RectNode("Sparks").With(new Emitter
            {
                Sprites = [Sprites.StarParticle, Sprites.SparkleParticle, Sprites.HeartParticle, Sprites.NoteParticle],
                Colors = [hue.Main, Color.White, Hue.Sunshine.Main],
                Bursts = [new(number == 0 ? 14 : 5)],
                Duration = 0.1f,
                Radius = 60,
                Direction = (10, 170),
                Speed = (380, 760),
                Drag = 2.5f,
                Gravity = 600,
                Size = (30, 58),
                Spin = (-200, 200),
                Life = (0.5f, 0.8f),
            }));
    }
}
