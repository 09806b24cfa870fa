namespace Tovin.Engine;

/// <summary>
/// Slow work, such as a download, kept off the frame and counted, so that a simulation can wait for it.
/// </summary>
public sealed class BackgroundWork
{
    private int _running;

    public bool IsBusy => Volatile.Read(ref _running) > 0;

    public Task<T> Run<T>(Func<Task<T>> work)
    {
        Interlocked.Increment(ref _running);
        var outcome = new TaskCompletionSource<T>();
        Task.Run(work).ContinueWith(
            finished =>
            {
                // In this order, so that whoever awaits is already queued for the next frame when the count drops.
                outcome.SetFromTask(finished);
                Interlocked.Decrement(ref _running);
            },
            TaskScheduler.Default);
        return outcome.Task;
    }
}
