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

    /// <summary>
    /// The value of the last break, converted when it is not an M already: a break with 5 reads as a long or a text too.
    /// </summary>
    public static M? GetExitValue<M>(this IRoutine routine) => routine switch
    {
        { IsFinished: false } => throw new Exception("Routine is not finished"),
        { ExitValue: null } => default,
        { ExitValue: M value } => value,
        _ => (M)Convert.ChangeType(routine.ExitValue, Nullable.GetUnderlyingType(typeof(M)) ?? typeof(M)),
    };

    internal static IRoutine AsRoutine(this IEnumerator sequence) => sequence as IRoutine ?? new Routine(sequence);
}
