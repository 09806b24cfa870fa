/*
 * Keeps one UTC due time per callback and runs the overdue ones when Update is called; Invoke
 * replaces an earlier time and Cancel removes it.
 */
namespace Tovin.TimeManagement;

public sealed class RuntimeTimer : IRuntimeTimer
{
    private readonly Dictionary<Action, DateTime> _runtimeTimersDic = [];

    [Dependency] public ICurrentTimeProvider CurrentTimeProvider { get; set; } = null!;

    public void Cancel(Action action) => _runtimeTimersDic.Remove(action);

    public void Invoke(Action action, float delay) =>
        _runtimeTimersDic[action] = CurrentTimeProvider.CurrentTimeUtc.AddMilliseconds(Math.Round(delay * 1000.0));

    public void Update()
    {
        var now = CurrentTimeProvider.CurrentTimeUtc;
        // The list is a snapshot, because callbacks may change the dictionary during the loop.
        foreach (var (action, due) in _runtimeTimersDic.Where(timer => timer.Value < now).ToList())
        {
            // An earlier callback of this pass may have given it a new time.
            if (_runtimeTimersDic.GetValueOrDefault(action, due) == due)
            {
                // Removed before the call, so that the action can schedule itself again.
                _runtimeTimersDic.Remove(action);
                action();
            }
        }
    }
}
