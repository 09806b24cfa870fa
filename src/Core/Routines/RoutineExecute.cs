using System.Collections;

namespace Tovin.Generic.Routines;

public static class RoutineExecute
{
    /// <summary>Takes one step and answers whether the routine is still running.</summary>
    public static bool Execute(this IRoutine? routine) => routine?.MoveNext() ?? false;

    /// <summary>Also clears the caller's variable once the routine has ended.</summary>
    public static bool Execute(ref IRoutine? routine)
    {
        routine = routine.Execute() ? routine : null;
        return routine != null;
    }

    public static bool IsNullOrFinished(this IRoutine? routine) => routine?.IsFinished ?? true;

    public static M? GetExitValue<M>(this IRoutine routine) => routine switch
    {
        { IsFinished: false } => throw new Exception("Routine is not finished"),
        { ExitValue: null } => default,
        _ => (M)routine.ExitValue,
    };

    internal static IRoutine AsRoutine(this IEnumerator sequence) => sequence as IRoutine ?? new Routine(sequence);
}
