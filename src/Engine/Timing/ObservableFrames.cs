/*
 * Holds R3 work items in a queue and gives each one turn per Step, passing a frame number that
 * goes up once the turns are over. Install makes a new instance and the timeline's clock R3's
 * global defaults; frame-based operators then advance only when Step is called on the instance it
 * returns.
 */
using System.Collections.Concurrent;
using R3;

namespace Tovin.Engine;

/// <summary>Runs observables on the world's frames and clock.</summary>
internal sealed class ObservableFrames : FrameProvider
{
    private readonly ConcurrentQueue<IFrameRunnerWorkItem> _items = new();
    private long _frame;

    /// <summary>Makes a new runner, and the timeline's clock, the defaults of every operator.</summary>
    public static ObservableFrames Install(Timeline timeline)
    {
        var frames = new ObservableFrames();
        ObservableSystem.DefaultFrameProvider = frames;
        ObservableSystem.DefaultTimeProvider = new MainThreadTimeProvider(timeline);
        ObservableSystem.RegisterUnhandledExceptionHandler(error => Log.Exception(error));
        return frames;
    }

    public override long GetFrameCount() => _frame;

    public override void Register(IFrameRunnerWorkItem callback) => _items.Enqueue(callback);

    public void Step()
    {
        // The count is taken once, so items registered or put back during this step wait for the
        // next instead of running again at once.
        for (var left = _items.Count; left > 0 && _items.TryDequeue(out var item); left--)
        {
            try
            {
                // False means the item has finished. It is then not put back, and neither is one
                // that throws.
                if (item.MoveNext(_frame))
                {
                    _items.Enqueue(item);
                }
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }

        _frame++;
    }
}
