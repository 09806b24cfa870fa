/*
 * Gives the stance of a girl without a playing motion as a function of the beat alone, which
 * GirlGraph turns into looping clips. Wave and LookAround vary Stand, so a change to Stand shows
 * in them too, while Dance and Cheer start from other stances.
 */
namespace Tovin.Scenes.Cast;

/// <summary>What a girl does while she is not playing.</summary>
internal static class Gestures
{
    public static Stance Stand(Beat beat) =>
        Stance.Resting(beat).WithBothHands(new Hand(85 + 2 * beat.Swing(4), -28 + beat.Swing(4)));

    public static Stance Wave(Beat beat) => Stand(beat) with
    {
        Tilt = 7,
        Right = new Hand(114 + 12 * beat.Swing(1), 104 - 8 * beat.Swing(1)).Tucked,
        Eyes = beat.IsBetween(1, 2.5f) ? Eyes.Happy : Eyes.Open,
        Mouth = Mouth.Cheer,
    };

    public static Stance LookAround(Beat beat) =>
        Stand(beat) with { Look = new Vector2(beat.Steps(-9, 9, 0, 0), 1), Tilt = beat.Steps(5, -5, 0, 0) };

    /// <summary>Dancing along, for a girl who was given no instrument.</summary>
    public static Stance Dance(Beat beat)
    {
        // Both hands follow this one formula, written for the right side; the left one is mirrored
        // and runs with a different delay, so the hands do not move in step.
        Hand Swung(float delay) => new Hand(108 + 8 * beat.Swing(2, delay), 38 + 40 * beat.Swing(2, delay)).Tucked;

        return Stance.Grooving(beat, 1.4f) with
        {
            Left = Swung(delay: 0).Mirrored,
            Right = Swung(delay: 1),
            Eyes = beat.IsBetween(4, 6) ? Eyes.Happy : Eyes.Open,
        };
    }

    public static Stance Cheer(Beat beat) => Stance.Cheering(beat).WithBothHands(
        new Hand(new Vector2(122, 76 + 36 * beat.Bounce(1)), Grip: -22, IsTucked: true));

    /// <summary>Cheering with one hand still on the instrument.</summary>
    public static Stance CheerCarrying(Beat beat)
    {
        // Only the right hand is replaced: it goes to a point on the strap's own axes and so
        // follows the instrument, while the left hand goes on cheering.
        var cheer = Cheer(beat);
        return cheer with { Right = new Hand(cheer.Strap.Locate(80, -7)).Tucked };
    }
}
