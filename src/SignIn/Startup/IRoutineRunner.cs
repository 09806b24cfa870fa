namespace Velmora.Zolvy;

/// <summary>Lets a plain object run routines on a component.</summary>
public interface IRoutineRunner
{
    Routine? StartRoutine(IEnumerator routine);

    void StopRoutine(Routine? handle) => handle?.Stop();
}
