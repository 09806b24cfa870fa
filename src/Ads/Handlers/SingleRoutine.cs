using System.Collections;

namespace TrezzikGames.AdvertisementPlugin;

/// <summary>A routine of which at most one runs at a time.</summary>
internal sealed class SingleRoutine(IRoutineRunner runner, Func<IEnumerator> steps)
{
    private Routine? _handle;

    public void StartUnlessRunning()
    {
        if (_handle is not { IsRunning: true })
        {
            _handle = runner.StartRoutine(steps());
        }
    }

    public void Stop() => runner.StopRoutine(_handle);
}
