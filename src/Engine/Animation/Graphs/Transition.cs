namespace Tovin.Engine;

/// <summary>A way into a state, taken as soon as all of its conditions hold.</summary>
public sealed class Transition
{
    private readonly List<(int Parameter, Predicate<float> Holds)> _conditions = [];
    private float? _exitTime;

    internal Transition(GraphState target, float fade)
    {
        Target = target;
        Fade = fade;
    }

    internal GraphState Target { get; }

    internal float Fade { get; }

    internal List<int> Triggers { get; } = [];

    /// <summary>Needs the trigger to be set, and consumes it.</summary>
    public Transition On(string trigger)
    {
        Triggers.Add(Animator.Hash(trigger));
        return When(trigger);
    }

    /// <summary>Needs the bool to be true, and leaves it so.</summary>
    public Transition When(string flag) => Require(flag, value => value != 0);

    public Transition Unless(string flag) => Require(flag, value => value == 0);

    public Transition Above(string parameter, float limit) => Require(parameter, value => value > limit);

    public Transition Below(string parameter, float limit) => Require(parameter, value => value < limit);

    /// <summary>
    /// Waits for a normalised time of the state. In a looping state a time up to 1 comes round once in every cycle,
    /// and the other conditions count only at that moment.
    /// </summary>
    public Transition At(float exitTime)
    {
        _exitTime = exitTime;
        return this;
    }

    public Transition AtEnd() => At(1);

    internal bool IsOpen(Playhead from, Dictionary<int, float> parameters)
    {
        foreach (var (parameter, holds) in _conditions)
        {
            if (!holds(parameters.GetValueOrDefault(parameter)))
            {
                return false;
            }
        }

        return _exitTime is not { } exitTime || from.HasReached(exitTime);
    }

    private Transition Require(string parameter, Predicate<float> holds)
    {
        _conditions.Add((Animator.Hash(parameter), holds));
        return this;
    }
}
