/*
 * Works out how a girl stands and moves with each instrument, as a function of the beat alone.
 * Play has Body choose sway, eyes and mouth, and then Hands adds the hands and, for a carried
 * instrument, the strap. Ready sends a resting body through the same Hands, frozen at beat 0.
 * Hands on carried instruments are located on the strap's placing, and those on standing ones go
 * through OnFloor. A new instrument needs a case in Hands, which throws without one, whereas Body
 * falls back to a gentle groove.
 */
using Tovin.Animation;

namespace Tovin.Scenes.Cast;

/// <summary>
/// How a girl plays each instrument. Every motion puts the hands on points of the instrument's picture.
/// </summary>
internal static class Playing
{
    /// <summary>Breathing, with the hands where the first beat will find them.</summary>
    public static Stance Ready(CharacterBodyState instrument, Beat beat) =>
        Hands(instrument, Stance.Resting(beat), new Beat(0));

    /// <summary>
    /// The body is finished before the hands are added, because OnFloor measures from the chest and
    /// the lean of the body it is given. Sway added afterwards would drag the hands off the
    /// instrument.
    /// </summary>
    public static Stance Play(CharacterBodyState instrument, Beat beat) => Hands(instrument, Body(instrument, beat), beat);

    /// <summary>How her body moves under the hands.</summary>
    private static Stance Body(CharacterBodyState instrument, Beat beat) => instrument switch
    {
        CharacterBodyState.Microphone => Stance.Grooving(beat, 1.3f, period: 4) with
        {
            Eyes = beat.IsBetween(5, 7) ? Eyes.Shut : Eyes.Open,
            Mouth = beat.IsBetween(5, 7) || beat.Count % 1 < 0.6f ? Mouth.Sing : Mouth.Smile,
        },
        CharacterBodyState.Violin or CharacterBodyState.LaserHarp => Stance.Grooving(beat, 0.8f, period: 4) with
        {
            Eyes = beat.IsBetween(2, 6) ? Eyes.Shut : Eyes.Open,
            Tap = 0,
        },
        CharacterBodyState.Flute => Stance.Grooving(beat, period: 4) with
        {
            Eyes = beat.IsBetween(4, 7) ? Eyes.Shut : Eyes.Open,
        },
        CharacterBodyState.Guitar or CharacterBodyState.Sampler => Beaming(Stance.Grooving(beat, 1.3f), beat),
        CharacterBodyState.Bass => Stance.Grooving(beat, 1.2f, period: 4) with
        {
            Look = new Vector2(4, 5 * beat.Bounce(1) - 5),
        },
        _ => Beaming(Stance.Grooving(beat, 0.8f), beat),
    };

    /// <summary>Adds the hands, and the instrument if it is carried, to a body.</summary>
    private static Stance Hands(CharacterBodyState instrument, Stance body, Beat beat) => instrument switch
    {
        CharacterBodyState.Microphone => Sing(body, beat),
        CharacterBodyState.LaserHarp => Pluck(body, beat),
        CharacterBodyState.DrumSet => Drum(body, beat),
        CharacterBodyState.Guitar => Strum(
            body, new Placing(-14, 2, 22 + 4 * beat.Swing(4)), 17 * beat.Swing(1), beat.Steps(104, 78, 116, 90)),
        CharacterBodyState.Bass => Strum(
            body, new Placing(-30, -6, 27), 12 + 7 * beat.Swing(0.5f), beat.Steps(134, 112, 142, 120)),
        CharacterBodyState.Ukulele => Strum(
            body, new Placing(-8, 18, 18 + 5 * beat.Swing(2)), 11 * beat.Swing(0.5f) - 4, beat.Steps(78, 64)),
        CharacterBodyState.Violin => Bow(body, beat),
        CharacterBodyState.Synthesizer => body with
        {
            Left = OnFloor(body, beat.Steps(-66, -40, -74, -52), 146 + 16 * beat.Bounce(1)),
            Right = OnFloor(body, 54 + 22 * beat.Swing(4), 146 + 11 * beat.Bounce(0.5f)),
        },
        CharacterBodyState.Marimba => body with
        {
            Left = Mallet(body, -86 + 10 * beat.Swing(4), beat.Bounce(1), side: -1),
            Right = Mallet(body, 86 + 10 * beat.Swing(4), beat.Bounce(1, delay: 0.5f), side: 1),
        },
        CharacterBodyState.Flute => Blow(body, beat),
        CharacterBodyState.Sampler => body with
        {
            Left = OnFloor(body, beat.Steps(-48, -16, -48, -48, -16, -48, -16, -16), 150 + 30 * beat.Bounce(1)),
            Right = OnFloor(body, 82 + 8 * beat.Swing(0.5f), 148 + 3 * beat.Swing(0.5f, delay: 0.125f)),
        },
        _ => throw new ArgumentOutOfRangeException(nameof(instrument), instrument, "No instrument asks for this pose."),
    };

    /// <summary>
    /// Overrides the face from beat 6 to 7.75 and otherwise returns the body as it came. Drums,
    /// ukulele, synthesizer and marimba get here through the default case of Body.
    /// </summary>
    private static Stance Beaming(Stance body, Beat beat) =>
        beat.IsBetween(6, 7.75f) ? body with { Eyes = Eyes.Happy, Mouth = Mouth.Cheer } : body;

    /// <summary>
    /// Nothing is on the strap or the floor here, so both hands are given directly. The left one
    /// stays near the middle and barely moves, while the right one sweeps: a swing of 1 puts it at
    /// a height of 56 - 34 = 22, a swing of -1 at 90.
    /// </summary>
    private static Stance Sing(Stance body, Beat beat) => body with
    {
        Left = new Hand(new Vector2(-10, 36 + 2 * beat.Bounce(2)), Grip: 22),
        Right = new Hand(118 + 6 * beat.Swing(4), 56 - 34 * beat.Swing(8)).Tucked,
    };

    private static Stance Pluck(Stance upright, Beat beat)
    {
        // The body is moved aside before the hands are placed, and OnFloor gets this moved body.
        // Measured from the upright one, the hands would miss the strings by the shift of 8.
        var body = upright with { Shift = upright.Shift + new Vector2(8, 0), Look = new Vector2(7, -2) };
        return body with
        {
            Left = OnFloor(body, 58 + 6 * beat.Swing(1), 192 + 8 * beat.Swing(2)),
            Right = OnFloor(body, 110 + 16 * beat.Swing(2), 186 + 22 * beat.Swing(4)).Tucked,
        };
    }

    private static Stance Drum(Stance body, Beat beat)
    {
        // Lift raises the stick and turns it upwards, and onCymbal moves the stroke higher still.
        // On the right side, a lift of 0 on the drum gives (82, 172) with a grip of -150; a lift
        // of 1 gives (92, 190) and -62, and on the cymbal (92, 206) and -22, all before the lean
        // is taken off.
        Hand Stick(float side, float lift, float onCymbal) => OnFloor(
            body,
            side * (82 + 10 * lift),
            172 + 18 * lift + 16 * onCymbal,
            -side * float.Lerp(150 - 88 * lift, 62 - 40 * lift, onCymbal)).Tucked;

        // The left stick is delayed by half a beat, so that the strokes alternate. Only the right
        // one goes to the cymbal, on the fourth, seventh and eighth of its steps.
        return body with
        {
            Left = Stick(-1, beat.Bounce(1, delay: 0.5f), onCymbal: 0),
            Right = Stick(1, beat.Bounce(1), beat.Steps(0, 0, 0, 1, 0, 0, 1, 1)),
        };
    }

    /// <summary>
    /// The left hand strums and the right one moves along the neck. Both points lie on the strap's
    /// own axes, so when the guitar tilts from 22 to 26 degrees the hands turn with it and need no
    /// correction.
    /// </summary>
    private static Stance Strum(Stance body, Placing strap, float acrossStrings, float alongNeck) => body with
    {
        Strap = strap,
        Left = new Hand(strap.Locate(-8, acrossStrings)),
        Right = new Hand(strap.Locate(alongNeck, -7)).Tucked,
    };

    private static Stance Bow(Stance body, Beat beat)
    {
        var violin = new Placing(50, 58, -10);
        // The bow is placed with its origin on the violin's, so changing its angle turns it about
        // the point where it crosses the strings. The left hand then slides along that axis, from
        // 66 - 22 = 44 to 66 + 22 = 88 below the crossing for swings of -1 and 1, and takes the
        // bow's angle as its grip.
        var bow = new Placing(violin.Locate(0, 0), -52 + 5 * beat.Swing(4, delay: 1));
        return body with
        {
            Tilt = body.Tilt / 3 - 7,
            Look = new Vector2(5, -2),
            Strap = violin,
            Left = new Hand(bow.Locate(0, -66 - 22 * beat.Swing(2)), bow.Angle),
            Right = new Hand(violin.Locate(beat.Steps(68, 58, 70, 62) + 1.5f * beat.Swing(0.25f), -8)).Tucked,
        };
    }

    private static Stance Blow(Stance body, Beat beat)
    {
        // The head keeps still on the body, or the lips would leave the flute.
        var flute = new Placing(3, 97, -17);
        // The tilt is a fixed -5, whereas Bow keeps a third of the body's. The two hands stay at
        // 46 and 108 along the flute and only lift, in different rhythms, like fingers on the
        // keys.
        return body with
        {
            Tilt = -5,
            Mouth = Mouth.Blow,
            Strap = flute,
            Left = new Hand(flute.Locate(46, -9 + 3 * beat.Bounce(0.5f))),
            Right = new Hand(flute.Locate(108, -9 + 4 * beat.Bounce(1, delay: 0.25f))).Tucked,
        };
    }

    /// <summary>
    /// The mallet tips up as it rises: on the right side a lift of 0 gives a height of 170 and a
    /// grip of 145, and a lift of 1 gives 186 and 75. OnFloor then subtracts the lean, so with a
    /// lean of 5 the grip of 145 becomes 140 and the mallet keeps its angle to the floor.
    /// </summary>
    private static Hand Mallet(Stance body, float x, float lift, float side) =>
        OnFloor(body, x, 170 + 16 * lift, side * (145 - 70 * lift)).Tucked;

    /// <summary>A hand on an instrument that stands on the floor, and so keeps still while the body sways.</summary>
    private static Hand OnFloor(Stance body, float x, float y, float grip = 0) =>
        new(GirlRig.Body.ChestOf(body).Measure(new Vector2(x, y)), grip - body.Lean);
}
