namespace Tovin.Engine;

/// <summary>Drives a world on a <see cref="HeadlessHost"/>: steps its frames, feeds it input and keeps its log.</summary>
public class Simulation : IDisposable
{
    private readonly List<LogEntry> _entries = [];

    public Simulation(HeadlessHost? host = null)
    {
        Log.Written += Record;
        Host = host ?? new HeadlessHost();
        World = new World(Host);
    }

    public HeadlessHost Host { get; }

    public World World { get; }

    public double FrameLength { get; set; } = 1.0 / 60;

    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_entries)
            {
                return [.. _entries];
            }
        }
    }

    public IReadOnlyList<LogEntry> Errors => [.. Entries.Where(entry => entry.Level == LogLevel.Error)];

    /// <summary>The pixel at the middle of a canvas node.</summary>
    public static Vector2 ScreenPositionOf(Node node) =>
        Canvas.ToScreen(node.ToWorld(new Vector3((node as RectNode)?.Rect.Center ?? Vector2.Zero, 0)));

    /// <summary>Runs one frame of the given length.</summary>
    public virtual void StepBy(double seconds)
    {
        Host.CatchUp?.Invoke();
        Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        World.Frame();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            StepBy(FrameLength);
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / FrameLength - 1e-6));

    /// <exception cref="TimeoutException">
    /// The condition did not come true within the limit, in simulated seconds.
    /// </exception>
    public void RunUntil(
        Func<bool> condition,
        double limit = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string? what = null)
    {
        for (var end = Time.RealNow + limit; !condition(); Step())
        {
            if (Time.RealNow > end)
            {
                throw new TimeoutException($"Waited {limit} s in vain for {what}\n{string.Join('\n', Errors.Take(3))}");
            }
        }
    }

    /// <summary>Clicks at a point of the screen, within one frame.</summary>
    public void Tap(Vector2 position)
    {
        World.Post(new InputEvent.PointerDown(InputEvent.Mouse, position));
        World.Post(new InputEvent.PointerUp(InputEvent.Mouse, position));
        Step();
    }

    /// <summary>Clicks on the middle of a canvas node, or on whatever covers it there.</summary>
    public void Tap(Node node) => Tap(ScreenPositionOf(node));

    /// <summary>Drags the mouse from one point of the screen to another, rests, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        World.Post(new InputEvent.PointerDown(InputEvent.Mouse, from));
        for (var i = 1; i <= 2 * frames; i++)
        {
            var position = Vector2.Lerp(from, to, Math.Min(1, (float)i / frames));
            World.Post(new InputEvent.PointerMove(InputEvent.Mouse, position));
            Step();
        }

        World.Post(new InputEvent.PointerUp(InputEvent.Mouse, to));
        Step();
    }

    /// <summary>Presses and releases a key, within one frame.</summary>
    public void Press(Key key)
    {
        World.Post(new InputEvent.KeyDown(key));
        World.Post(new InputEvent.KeyUp(key));
        Step();
    }

    public virtual void Dispose()
    {
        World.Dispose();

        // What the game cancelled may take a moment to notice it.
        World.Background.WaitUntilIdle(TimeSpan.FromSeconds(10));
        Log.Written -= Record;
        GC.SuppressFinalize(this);
    }

    private void Record(LogEntry entry)
    {
        lock (_entries)
        {
            _entries.Add(entry);
        }
    }
}
