using System.Collections;

namespace Tovin.Generic.Routines;

/// <summary>Yielded to start or stop a child routine that runs alongside.</summary>
public sealed class Parallel
{
    private Parallel(IRoutine routine, bool isStart) => (Routine, IsStart) = (routine, isStart);

    public IRoutine Routine { get; }

    public bool IsStart { get; }

    public static Parallel Start(IEnumerator routine) => new(routine.AsRoutine(), isStart: true);

    public static Parallel Stop(IRoutine routine) => new(routine, isStart: false);
}
