using System.Collections;

namespace Tovin.Generic.Routines;

/// <summary>A sequence that runs until a condition is met. Times count from when the wait is created.</summary>
public sealed class Wait : StepSequence
{
    public static readonly Wait Null = Until(() => true);

    private readonly Predicate _predicate;
    private readonly bool _value;

    private Wait(Predicate predicate, bool value) => (_predicate, _value) = (predicate, value);

    public static Wait Until(Predicate predicate) => new(predicate, true);

    public static Wait While(Predicate predicate) => new(predicate, false);

    public static Wait Seconds(float t, Func<float> timer)
    {
        var end = timer() + t;
        return While(() => timer() < end);
    }

    /// <summary>Real time, which goes on while the game is paused.</summary>
    public static Wait Seconds(float t) => Seconds(t, () => (float)Time.RealNow);

    public static Wait ScaledSeconds(float t) => Seconds(t, () => (float)Time.Now);

    /// <summary>Runs for a number of steps.</summary>
    public static Wait Counts(int t) => While(() => t-- > 0);

    /// <summary>Steps all the sequences side by side until none is running.</summary>
    public static Wait All(params IEnumerator[] enums) => While(() => enums.Count(sequence => sequence.MoveNext()) > 0);

    public override bool MoveNext() => _predicate() != _value;
}
