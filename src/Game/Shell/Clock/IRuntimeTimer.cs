namespace Tovin.TimeManagement;

/// <summary>Runs callbacks after a delay on the wall clock.</summary>
public interface IRuntimeTimer
{
    void Cancel(Action action);

    /// <summary>Schedules the action in so many seconds, in place of any earlier time it had.</summary>
    void Invoke(Action action, float delay);

    void Update();
}
