using System.Collections;

namespace TrezzikGames.AdvertisementPlugin;

/// <summary>Runs the routines of plain objects on a component.</summary>
public interface IRoutineRunner
{
    /// <inheritdoc cref="Component.StartRoutine"/>
    Routine? StartRoutine(IEnumerator routine);

    void StopRoutine(Routine? handle);

    void StopRoutine(IEnumerator routine);
}
