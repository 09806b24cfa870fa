using System.Runtime.CompilerServices;

namespace Tovin.Engine;

/// <summary>
/// Slow work, such as a download, kept off the frame and counted, so that a simulation can wait for it. It lives no
/// longer than its game: work still under way when the game ends is cancelled, and nothing that fails afterwards is
/// logged, neither by this game nor by one that runs later in the same process.
/// </summary>
public sealed class BackgroundWork
{
    // Which game each fault of background work belongs to, wherever it travels after that.
    private static readonly ConditionalWeakTable<Exception, BackgroundWork> Owners = [];

    private readonly CancellationTokenSource _ended = new();
    private int _running;

    static BackgroundWork() => Log.Unobserved += ClaimFaultOfAnEndedGame;

    public bool IsBusy => Volatile.Read(ref _running) > 0;

    /// <summary>Cancelled when the game ends; work that can stop early should watch it.</summary>
    public CancellationToken GameEnded => _ended.Token;

    public Task<T> Run<T>(Func<Task<T>> work)
    {
        Interlocked.Increment(ref _running);
        var outcome = new TaskCompletionSource<T>();
        Task.Run(work).ContinueWith(
            finished =>
            {
                foreach (var fault in finished.Exception?.InnerExceptions ?? [])
                {
                    Owners.AddOrUpdate(fault, this);
                }

                // Nobody waits for it any more, and a fault would only surface when the task is collected.
                if (_ended.IsCancellationRequested && !finished.IsCompletedSuccessfully)
                {
                    outcome.SetCanceled(_ended.Token);
                }
                else
                {
                    // In this order, so that whoever awaits is already queued for the next frame when the count drops.
                    outcome.SetFromTask(finished);
                }

                Interlocked.Decrement(ref _running);
            },
            TaskScheduler.Default);
        return outcome.Task;
    }

    /// <summary>Waits, in real time, for the work under way to end.</summary>
    /// <returns>Whether it did within the limit.</returns>
    public bool WaitUntilIdle(TimeSpan limit) => SpinWait.SpinUntil(() => !IsBusy, limit);

    internal void End()
    {
        try
        {
            _ended.Cancel();
        }
        catch (AggregateException faults)
        {
            // Thrown by the work's own cancellation callbacks; the game has ended either way.
            Log.Exception(faults, "Background work at the end of the game");
        }
    }

    /// <summary>
    /// A fault can end work just before its game does, with the code that would observe it queued for a frame that
    /// never comes: it surfaces only when the task is collected, in whichever game is running then.
    /// </summary>
    private static void ClaimFaultOfAnEndedGame(UnobservedTaskExceptionEventArgs fault)
    {
        if (fault.Exception.InnerExceptions.All(IsOfAnEndedGame))
        {
            fault.SetObserved();
        }
    }

    private static bool IsOfAnEndedGame(Exception? fault)
    {
        for (; fault is not null; fault = fault.InnerException)
        {
            if (Owners.TryGetValue(fault, out var work) && work._ended.IsCancellationRequested)
            {
                return true;
            }
        }

        return false;
    }
}
