namespace Tovin.Engine;

/// <summary>
/// What a routine may yield, besides null (one frame), another sequence (run in place), a <see cref="Routine"/>
/// or a <see cref="Task"/> (until it ends). Every wait lasts at least until the next routine step.
/// </summary>
public sealed class Wait
{
    private readonly Func<bool> _isOver;

    private Wait(Func<bool> isOver) => _isOver = isOver;

    /// <summary>After the late steps of this frame.</summary>
    public static Wait EndOfFrame { get; } = new(() => true);

    /// <summary>After the next fixed step.</summary>
    public static Wait FixedStep { get; } = new(() => true);

    internal bool IsOver => _isOver();

    /// <summary>Game time, counted from this call.</summary>
    public static Wait Seconds(double seconds)
    {
        var end = Time.Now + seconds;
        return new(() => Time.Now >= end);
    }

    /// <summary>Real time, counted from this call.</summary>
    public static Wait RealSeconds(double seconds)
    {
        var end = Time.RealNow + seconds;
        return new(() => Time.RealNow >= end);
    }

    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait While(Func<bool> condition) => new(() => !condition());
}
