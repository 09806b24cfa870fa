using System.Collections;

namespace Tovin.Generic.Routines;

public interface IRoutineExecutor
{
    /// <summary>Takes the first step at once.</summary>
    IRoutine StartRoutine(IEnumerator routine);

    /// <summary>Takes the first step with the next frame.</summary>
    IRoutine StartRoutine(IRoutine cr);

    /// <summary>The routine is no longer stepped, but not broken.</summary>
    void StopRoutine(IRoutine cr);
}
