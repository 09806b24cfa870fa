using Tovin.Scenes.Kit;
using Tovin.Tunewick;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Modes;

internal static class NoteTemplates
{
    /// <summary>How long before and after its beat a note can be hit.</summary>
    private const float Leeway = 0.15f;

    /// <summary>A press is judged by where the note was last drawn, up to a frame earlier.</summary>
    private const float Frame = 1f / 60;

    /// <summary>The start delay of every shipped level, which the hit area is measured for.</summary>
    private const float TravelSeconds = 2;

    private const float NoteSize = 240;

    private static readonly Color ReadyTint = Color.Rgb(0xfff8d0);
    private static readonly Color FailTint = Color.Rgb(0x8d7fa0, 0.55f);

    public static TapUserActionElementView Tap()
    {
        var graph = new AnimatorGraph();
        var flying = graph.State(Clip.Loop("Flying", 1).Turn("Gem", Curve.Wave(8)));
        var popped = graph.State(
            Clip.Once("Popped", 0.16f).Scale("Gem", Curve.Between(1.15f, 1.6f)).Alpha("Gem", Curve.Between(1, 0)));
        flying.To(popped).When("Play");
        popped.To(flying).Unless("Play");

        var view = new TapUserActionElementView
        {
            _animatorTap = new Animator(graph),
            _successEffect = Ripple(Clip.Once("Ripple", 0.35f)),
        };
        Note("TapNote", view).With(view._animatorTap, view._successEffect, view._pointer);
        return view;
    }

    public static SlideUserActionElementView Hold()
    {
        var view = new SlideUserActionElementView
        {
            _trackSprites = Sprites.Tracks,
            _wrongActionColor = Color.Rgb(0xff9c9c, 0.5f),
            _track = new CurvedImage(),
            _endPointer = Picture(Sprites.HoldTail, 110).Inactive(),
            _effect = Ripple(Clip.Loop("Ripple", 0.4f)),
            _wrongEffect = Glyph(Sprites.RippleParticle, 230, Hue.Coral.Main).With(Motions.Pulse()).Inactive(),
        };
        Note("HoldNote", view).With(
            new RectNode("Track").With(view._track), view._effect, view._wrongEffect, view._endPointer, view._pointer);
        return view;
    }

    /// <summary>Presses count well beyond the zone's button, so that a child may also aim at the arriving note.</summary>
    private static RectNode Note(string name, UserActionElementView view)
    {
        view._elementSprites = Sprites.Notes;
        view._iconsButton = [Sprites.ZoneCapPressed, Sprites.ZoneCap];
        view._readyColor = ReadyTint;
        view._failColor = FailTint;
        view._pointer = new RectNode("Head").With(Collider.Circle(0), Picture(null, NoteSize).Named("Gem")).Inactive();
        return new RectNode(name).Sized(HitZones.Spacing, 400).Inactive().With(view, new HitArea(), HitWindow());
    }

    /// <summary>
    /// The stretch of the path that the head covers within the leeway: easing in before the beat, out after it.
    /// </summary>
    private static Collider HitWindow()
    {
        var before = HitZones.PathLength * (1 - Ease.InSine.Apply(1 - (Leeway + Frame) / TravelSeconds));
        var after = HitZones.SlideOutLength * Ease.Unset.Apply(Leeway / TapUserActionElementView.SlideOutSeconds);
        return new Collider
        {
            Center = new Vector3(0, (before - after) / 2, 0),
            Size = new Vector3(NoteSize, before + after, 0),
        };
    }

    private static RectNode Ripple(Clip clip) =>
        Glyph(Sprites.RippleParticle, 220, Color.White)
            .With(Motions.Always(clip.Scale("", Curve.Between(0.9f, 1.9f, Ease.OutQuad)).Alpha("", Curve.Between(1, 0))))
            .Inactive();
}
