using System.Collections;

namespace Tovin.Generic.Routines;

/// <summary>A procedure that its owner advances step by step, apart from the engine's own routine runner.</summary>
public interface IRoutine : IEnumerator
{
    bool IsStarted { get; }

    bool IsFinished { get; }

    /// <summary>The value of the last <see cref="Routines.Break"/> that was yielded.</summary>
    object? ExitValue { get; }

    void Break();
}
