namespace Tovin.Engine.AnimationUtils;

/// <summary>The handlers of one state, and how far its time has been followed. States of one path are equal.</summary>
public sealed class AnimatorState(string fullPath, Curve? speedCurve = null)
{
    private const float EveryTick = -1;

    // Replaced, never changed in place, so that a handler may add or remove handlers.
    private Entry[] _entries = [];
    private Action[] _enterHandlers = [];
    private Action[] _leaveHandlers = [];

    /// <summary>A state that the animator reached although nothing was registered for it.</summary>
    internal AnimatorState(StateInfo info) : this("[UNKNOWN]") => (FullPathHash, TagHash) = (info.PathHash, info.TagHash);

    public string FullPath { get; } = fullPath;

    public int FullPathHash { get; } = Animator.Hash(fullPath);

    public int TagHash { get; set; } = -1;

    /// <summary>The normalised time at which the last update ended.</summary>
    public float LastUpdateTime { get; private set; }

    public StateInfo AnimatorStateInfo { get; set; }

    public Curve? SpeedCurve { get; } = speedCurve;

    public float Speed => SpeedCurve?.Evaluate(AnimatorStateInfo.NormalizedTime) ?? 0;

    public void AddEnterHandler(Action handler) => _enterHandlers = [.. _enterHandlers, handler];

    public void AddLeaveHandler(Action handler) => _leaveHandlers = [.. _leaveHandlers, handler];

    /// <summary>Runs when the time is passed, which 1 never is in a loop. A negative time means every tick.</summary>
    public void AddHandler(float time, Action handler) => _entries = [.. _entries, new Entry(handler, time)];

    /// <summary>Runs twice in a tick in which a loop wraps.</summary>
    public void AddHandlerEveryTick(Action handler) => AddHandler(EveryTick, handler);

    /// <summary>Looks among the timed handlers only.</summary>
    public bool HasHandler(Action handler) => _entries.Any(entry => entry.Handler == handler);

    public void RemoveHandler(Action handler) => _entries = [.. _entries.Where(entry => entry.Handler != handler)];

    public void RemoveEnterHandler(Action handler) => _enterHandlers = Without(_enterHandlers, handler);

    public void RemoveLeaveHandler(Action handler) => _leaveHandlers = Without(_leaveHandlers, handler);

    public void Enter() => Array.ForEach(_enterHandlers, handler => handler());

    public void Leave()
    {
        Array.ForEach(_leaveHandlers, handler => handler());
        LastUpdateTime = 0;
    }

    /// <summary>Runs the handlers between the last update and now. Whole cycles that were skipped do not replay.</summary>
    public void Update()
    {
        var (start, end) = (LastUpdateTime, AnimatorStateInfo.NormalizedTime);
        if (AnimatorStateInfo.Loops && start > 1 && end > 1)
        {
            var cycles = MathF.Truncate(start);
            (start, end) = (start - cycles, end - cycles);
        }

        if (AnimatorStateInfo.Loops && end > 1)
        {
            Fire(start, 1);
            (start, end) = (0, GetDecimalFraction(end));
        }

        Fire(start, end);
        LastUpdateTime = AnimatorStateInfo.NormalizedTime;
    }

    public override bool Equals(object? obj) => obj is AnimatorState other && other.FullPathHash == FullPathHash;

    public override int GetHashCode() => FullPathHash;

    /// <summary>The part of a looping state's time past its last whole cycle; a time up to 1 is still the first.</summary>
    private static float GetDecimalFraction(float floatValue) =>
        floatValue > 1 ? floatValue - MathF.Truncate(floatValue) : floatValue;

    private static Action[] Without(Action[] handlers, Action handler) => [.. handlers.Where(other => other != handler)];

    private void Fire(float start, float end)
    {
        foreach (var (handler, time) in _entries)
        {
            if (time < 0 || (start <= time && time < end))
            {
                handler();
            }
        }
    }

    private readonly record struct Entry(Action Handler, float NormalizedTime);
}
