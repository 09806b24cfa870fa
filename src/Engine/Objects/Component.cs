using System.Collections;

namespace Tovin.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.Node"/>. A component needs a parameterless constructor; when its node
/// is copied it keeps what a scene could have set on it (see <see cref="CopiedAttribute"/>).
/// </summary>
public abstract class Component : Entity
{
    private Node? _node;
    private bool _enabled = true;
    private bool _isDying;

    public Node Node
    {
        get => _node ?? throw new InvalidOperationException($"{GetType().Name} has not been added to a node");
        internal set => _node = value;
    }

    /// <summary>The node, for components that live in a canvas.</summary>
    public RectNode RectNode => (RectNode)Node;

    public string Name => Node.Name;

    /// <summary>
    /// Lower goes first: in waking together, in every frame step and in hearing of focus, pause and quit.
    /// </summary>
    public int Priority { get; set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled on an active node, that is, between its enable and its disable step.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasWoken { get; private set; }

    internal bool HasStarted { get; private set; }

    public T? Get<T>() where T : class => Node.Get<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Node.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Node.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>() where T : class => Node.GetInParents<T>();

    /// <summary>
    /// Runs the steps to their first wait at once; see <see cref="Wait"/> for what they may yield. The routine dies
    /// when the node is deactivated. Gives null when it has already ended, or the node is not active.
    /// </summary>
    public Routine? StartRoutine(IEnumerator steps)
    {
        if (Node.IsActiveInWorld && !IsDestroyed)
        {
            return World.Current.Routines.Start(steps, this);
        }

        Log.Warning($"{GetType().Name} cannot start a routine: \"{Name}\" is not active");
        return null;
    }

    public void StopRoutines() => World.Current.Routines.StopAll(this);

    public override void DestroyNow()
    {
        Die();
        _node?.Remove(this);
        MarkDestroyed();
    }

    public override string ToString() => $"{_node?.Name} ({GetType().Name})";

    /// <summary>Runs once, when the node first becomes active in the world, even if the component is disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first frame step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    internal virtual void OnAnimate() { }

    /// <summary>Runs after routines, tweens and animators have moved things.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only on components that have woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppFocus(bool hasFocus) { }

    protected virtual void OnAppPause(bool isPaused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>Brings the component in line with its switch and its node: wakes, enables or disables it.</summary>
    internal void Refresh()
    {
        if (!HasWoken && IsOnActiveNode)
        {
            HasWoken = true;
            Send(Message.Wake);
        }

        var shouldRun = _enabled && IsOnActiveNode;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.Current.Steps.Add(this);
        }
        else
        {
            World.Current.Steps.Remove(this);
        }

        Send(shouldRun ? Message.Enable : Message.Disable);
    }

    internal void Die()
    {
        if (_isDying)
        {
            return;
        }

        _isDying = true;
        Refresh();
        if (HasWoken)
        {
            Send(Message.Destroy);
            StopRoutines();
        }
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void Send(Message message)
    {
        try
        {
            Deliver(message);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{message} of {this}");
        }
    }

    private bool IsOnActiveNode => !_isDying && _node is { IsActiveInWorld: true };

    private void Deliver(Message message)
    {
        switch (message)
        {
            case Message.Wake: OnWake(); break;
            case Message.Enable: OnEnable(); break;
            case Message.Start: HasStarted = true; OnStart(); break;
            case Message.FixedStep: OnFixedStep(); break;
            case Message.Frame: OnFrame(); break;
            case Message.Animate: OnAnimate(); break;
            case Message.LateFrame: OnLateFrame(); break;
            case Message.Disable: OnDisable(); break;
            case Message.Destroy: OnDestroy(); break;
            case Message.FocusGained or Message.FocusLost: OnAppFocus(message == Message.FocusGained); break;
            case Message.Paused or Message.Resumed: OnAppPause(message == Message.Paused); break;
            case Message.Quit: OnAppQuit(); break;
        }
    }
}
