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
        return Task.Run(async () =>
        {
            try
            {
                return await work();
            }
            finally
            {
                Interlocked.Decrement(ref _running);
            }
        });
    }
}
