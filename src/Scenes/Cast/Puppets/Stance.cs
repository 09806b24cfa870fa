namespace Tovin.Scenes.Cast;

/// <summary>One instant of a puppet, in units of art and degrees. Left and right are as the audience sees them.</summary>
internal readonly record struct Stance()
{
    /// <summary>How far the whole figure is off the floor.</summary>
    public float Jump { get; init; }

    /// <summary>How far the waist is from its rest, with the feet planted.</summary>
    public Vector2 Shift { get; init; }

    public float Lean { get; init; }

    /// <summary>The head's angle to the body.</summary>
    public float Tilt { get; init; }

    /// <summary>Slides the eyes and mouth over the head, which reads as a turn or a nod.</summary>
    public Vector2 Look { get; init; }

    /// <summary>The angle of whatever trails behind the motion: hair, a tail, an aerial.</summary>
    public float Trail { get; init; }

    /// <summary>How far the toes of the right foot are raised.</summary>
    public float Tap { get; init; }

    public Hand Left { get; init; }

    public Hand Right { get; init; }

    /// <summary>Where an instrument on the strap hangs, measured from the waist.</summary>
    public Placing Strap { get; init; } = new(-12, 4, 24);

    public Eyes Eyes { get; init; }

    public Mouth Mouth { get; init; }

    /// <summary>Breathing, with a slow shift of weight.</summary>
    public static Stance Resting(Beat beat) => new()
    {
        Shift = new Vector2(2 * beat.Swing(8), 1.5f * beat.Swing(4) - 1.5f),
        Lean = -0.8f * beat.Swing(8),
        Tilt = 2.5f * beat.Swing(8, delay: 1),
        Trail = 1.5f * beat.Swing(8, delay: 3),
    };

    /// <summary>Dipping on every beat and swaying from side to side, the head and hair a little late.</summary>
    public static Stance Grooving(Beat beat, float energy = 1, float period = 2) => new()
    {
        Shift = energy * new Vector2(6 * beat.Swing(period), 6 * beat.Bounce(1) - 6),
        Lean = -2.5f * energy * beat.Swing(period),
        Tilt = -4 * energy * beat.Swing(period, delay: 0.15f),
        Trail = -4 * energy * beat.Swing(period, delay: 0.45f),
        Tap = 16 * beat.Bounce(1),
    };

    /// <summary>Hopping for joy.</summary>
    public static Stance Cheering(Beat beat) => new()
    {
        Jump = Math.Max(0, 44 * beat.Bounce(1) - 12),
        Shift = new Vector2(0, Math.Min(0, 30 * beat.Bounce(1) - 9)),
        Lean = 3 * beat.Swing(2, delay: 0.5f),
        Tilt = 5 * beat.Swing(2, delay: 0.6f),
        Trail = 6 * beat.Swing(2, delay: 0.9f),
        Look = new Vector2(0, 3),
        Eyes = Eyes.Happy,
        Mouth = Mouth.Cheer,
    };

    /// <summary>Takes the right hand as given and the left as its mirror image.</summary>
    public Stance WithBothHands(Hand right) => this with { Left = right.Mirrored, Right = right };
}
