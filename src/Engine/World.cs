using System.Collections.Concurrent;

namespace Tovin.Engine;

/// <summary>One running game: its scenes, its services and the order of a frame. A process has one at a time.</summary>
public sealed class World : IDisposable
{
    private static World? _current;

    private readonly ConcurrentQueue<InputEvent> _events = new();
    private readonly Queue<Entity> _doomed = [];
    private readonly Renderer _renderer;
    private readonly ObservableFrames _observables;
    private bool _windowHasFocus = true;
    private bool _hasQuit;

    public World(IHost host)
    {
        _current = this;
        Host = host;
        FrameClock = new FrameClock(host.Clock);
        Resources = new Resources(host.Assets);
        Sketch = new Sketch(host.IsDevelopmentBuild);
        Art = new ArtCatalog(host.Assets);
        Timeline = new Timeline(host.Clock);
        Mixer = new Mixer(Timeline, host.Speakers, host.Random);
        Texts = new Translations(host.Assets, host.SystemLanguage);
        _observables = ObservableFrames.Install(Timeline);
        _renderer = new Renderer(this);
        Pointers = new PointerRouter(_renderer);
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world has been created");

    public IHost Host { get; }

    public Random Random => Host.Random;

    public SceneSet Scenes { get; } = new();

    public Resources Resources { get; }

    public ArtCatalog Art { get; }

    public Timeline Timeline { get; }

    public Mixer Mixer { get; }

    public Translations Texts { get; }

    public StoredSettings Settings => Host.Settings;

    public InputState Input { get; } = new();

    public PointerRouter Pointers { get; }

    public Screen Screen { get; } = new();

    public Fog Fog { get; } = new();

    public Quality Quality { get; } = new();

    public Sketch Sketch { get; }

    public RoutineRunner Routines { get; } = new();

    public MainThreadQueue MainThread { get; } = new();

    public BackgroundWork Background { get; } = new();

    /// <summary>The picture of the last frame.</summary>
    public DrawList DrawList { get; } = new();

    public bool HasFocus { get; private set; } = true;

    /// <summary>
    /// Something that is not the game, such as a full-screen ad, has the screen. Meanwhile the game has no focus, its
    /// time stands still and it hears no keys; real time and pointers go on.
    /// </summary>
    public bool IsInterrupted { get; set; }

    public bool IsInBackground { get; private set; }

    /// <summary>The game has asked to end; the host stops its loop and disposes of the world.</summary>
    public bool IsQuitRequested { get; private set; }

    internal FrameClock FrameClock { get; }

    internal StepLists Steps { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal TriggerSpace Triggers { get; } = new();

    /// <summary>Queues an event for the next frame.</summary>
    public void Post(InputEvent input) => _events.Enqueue(input);

    public void Quit() => IsQuitRequested = true;

    public void Frame() => Run(static world => world.RunFrame(), this);

    /// <summary>Fills the draw list again without moving the game on.</summary>
    public void Redraw() => Run(_renderer.Draw);

    /// <summary>Runs code from outside the frame loop so that the tasks it starts resume on the main thread.</summary>
    public void Run(Action action) => Run(static action => action(), action);

    /// <summary>
    /// Quits: tells every component, then disables them all, and only then destroys them. Then it cancels the work still
    /// under way in the background.
    /// </summary>
    public void Dispose()
    {
        if (_hasQuit)
        {
            return;
        }

        _hasQuit = true;
        Run(() =>
        {
            Broadcast(Message.Quit);
            AwakeComponents().ForEach(component => component.Enabled = false);
            Scenes.Roots.ToList().ForEach(root => root.DestroyNow());
        });
        Settings.Flush();
        Background.End();
    }

    internal void Doom(Entity entity) => _doomed.Enqueue(entity);

    private void Run<T>(Action<T> action, T argument)
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        try
        {
            action(argument);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    private void RunFrame()
    {
        FrameClock.BeginFrame(isHeld: IsInterrupted);

        // Before the input, so that a pause never comes between a tick falling due and its delivery.
        Mixer.Step(Timeline.Advance());
        Scenes.RunLoads();
        ReadInput();
        MainThread.Drain();
        Steps.RunStarts();
        while (FrameClock.NextFixedStep())
        {
            Steps.Run(Message.FixedStep);
            Tweens.FixedStep(Time.FixedDelta);
            Triggers.Step();
            Routines.Run(Wait.FixedStep);
        }

        Steps.Run(Message.Frame);
        _observables.Step();
        Routines.Run(null);
        Tweens.Frame(Time.Delta, Time.RealDelta);
        Steps.Run(Message.Animate);
        Steps.Run(Message.LateFrame);
        Routines.Run(Wait.EndOfFrame);
        while (_doomed.TryDequeue(out var entity))
        {
            entity.DestroyNow();
        }

        Mixer.Flush();
        Settings.Save();
        _renderer.Draw();
    }

    private void ReadInput()
    {
        Input.BeginFrame();
        Pointers.RefreshHeldPointers();
        UpdateFocus();
        while (_events.TryDequeue(out var input))
        {
            Handle(input);
        }
    }

    private void Handle(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.Resized(var width, var height):
                Screen.Resize(width, height);
                break;
            case InputEvent.Focus(var hasFocus):
                _windowHasFocus = hasFocus;
                UpdateFocus();
                break;
            case InputEvent.KeyDown or InputEvent.Text when IsInterrupted:
                break;
            case InputEvent.Background(var isInBackground) when isInBackground != IsInBackground:
                IsInBackground = Mixer.IsSilenced = isInBackground;
                Broadcast(isInBackground ? Message.Paused : Message.Resumed);
                break;
            default:
                Input.Apply(input);
                Pointers.Route(input);
                break;
        }
    }

    private void UpdateFocus()
    {
        var hasFocus = _windowHasFocus && !IsInterrupted;
        if (hasFocus != HasFocus)
        {
            HasFocus = hasFocus;
            LetGoOfEverything();
            Broadcast(hasFocus ? Message.FocusGained : Message.FocusLost);
            Settings.Flush();
        }
    }

    /// <summary>A window without focus never hears of the release.</summary>
    private void LetGoOfEverything()
    {
        if (HasFocus)
        {
            return;
        }

        foreach (var key in Input.HeldKeys.ToArray())
        {
            Handle(new InputEvent.KeyUp(key));
        }

        foreach (var touch in Input.Touches.Where(touch => touch.Phase != TouchPhase.Ended).ToArray())
        {
            Handle(new InputEvent.PointerCancel(touch.Id));
        }
    }

    private void Broadcast(Message message)
    {
        foreach (var component in AwakeComponents())
        {
            if (component.Node.IsActiveInWorld)
            {
                component.Send(message);
            }
        }
    }

    private List<Component> AwakeComponents()
    {
        var components = Scenes.FindAll<Component>();
        components.SortByPriority();
        return components;
    }
}
