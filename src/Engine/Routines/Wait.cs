namespace Tovin.Engine;

/// <summary>
/// What a routine may yield, besides null (one frame), another sequence (run in place), a <see cref="Routine"/>
/// or a <see cref="Task"/> (until it ends). Every wait lasts at least until the next routine step.
/// </summary>
public sealed class Wait
{
    private readonly Func<double> _clock;
    private readonly double _seconds;
    private readonly Func<bool>? _condition;

    private Wait(Func<double> clock, double seconds, Func<bool>? condition = null)
    {
        _clock = clock;
        _seconds = seconds;
        _condition = condition;
    }

    /// <summary>After the late steps of this frame.</summary>
    public static Wait EndOfFrame { get; } = Seconds(0);

    /// <summary>After the next fixed step.</summary>
    public static Wait FixedStep { get; } = Seconds(0);

    public static Wait Seconds(double seconds) => new(static () => Time.Now, seconds);

    public static Wait RealSeconds(double seconds) => new(static () => Time.RealNow, seconds);

    public static Wait Until(Func<bool> condition) => new(static () => 0, 0, condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>
    /// When the wait would end if it began now. A wait keeps no state, so it can be yielded again and again.
    /// </summary>
    internal double Deadline() => _clock() + _seconds;

    internal bool IsOver(double deadline) => _clock() >= deadline && _condition?.Invoke() != false;
}
