namespace Tovin.Engine.AnimationUtils;

/// <summary>
/// Watches an animator and calls handlers when its states are entered, left, or pass a point of their time. States
/// are named by full path, such as "Base Layer.Action". The owner calls <see cref="Update"/> once a frame.
/// </summary>
public class AnimatorStateHandler
{
    private readonly Animator _animator;
    private readonly Dictionary<int, AnimatorState> _states = [];
    private readonly Dictionary<string, bool> _flags = [];
    private readonly List<TaggedHandler> _taggedEnterHandlers = [];
    private readonly List<TaggedHandler> _taggedLeaveHandlers = [];
    private readonly Dictionary<int, AnimatorState[]> _lastStates = [];
    private readonly bool _updateSpeedFromCurves;

    /// <param name="curves">When given, they set the animator's speed, and a state without one stops it.</param>
    public AnimatorStateHandler(Animator animator, IEnumerable<SpeedCurveParameters>? curves = null)
    {
        _animator = animator;
        _updateSpeedFromCurves = curves != null;
        foreach (var entry in curves ?? [])
        {
            var state = new AnimatorState(entry.AnimationName, entry.Curve);
            _states.Add(state.FullPathHash, state);
        }
    }

    /// <summary>A layer, given by its index, has entered a state.</summary>
    public event Action<Animator, int>? OnTransitionBegin;

    public Animator Animator => _animator;

    /// <summary>Sets a bool of the animator. Reading gives what was last set here, whatever the animator holds.</summary>
    public bool this[string flagName]
    {
        get => _flags.GetValueOrDefault(flagName);
        set => _animator.SetBool(flagName, _flags[flagName] = value);
    }

    public void AddTaggedEnterHandler(string tag, Action handler) =>
        _taggedEnterHandlers.Add(new TaggedHandler(Animator.Hash(tag), handler));

    public void AddTaggedLeaveHandler(string tag, Action handler) =>
        _taggedLeaveHandlers.Add(new TaggedHandler(Animator.Hash(tag), handler));

    public void AddEnterHandler(string fullPath, Action handler) => Register(fullPath).AddEnterHandler(handler);

    public void AddLeaveHandler(string fullPath, Action handler) => Register(fullPath).AddLeaveHandler(handler);

    /// <inheritdoc cref="AnimatorState.AddHandler"/>
    public void AddHandler(string fullPath, Action handler, float normalizedTime) =>
        Register(fullPath).AddHandler(normalizedTime, handler);

    public void AddHandlerEveryTick(string fullPath, Action handler) => Register(fullPath).AddHandlerEveryTick(handler);

    /// <inheritdoc cref="AnimatorState.HasHandler"/>
    public bool HasHandler(string fullPath, Action handler) =>
        _states.TryGetValue(Animator.Hash(fullPath), out var state) && state.HasHandler(handler);

    public void RemoveHandler(string fullPath, Action handler) => Known(fullPath).RemoveHandler(handler);

    public void RemoveEnterHandler(string fullPath, Action handler) => Known(fullPath).RemoveEnterHandler(handler);

    public void RemoveLeaveHandler(string fullPath, Action handler) => Known(fullPath).RemoveLeaveHandler(handler);

    public void Update()
    {
        for (var layer = 0; _animator.Exists() && layer < _animator.LayerCount; layer++)
        {
            UpdateLayer(layer);
        }
    }

    private static void RunTagged(List<TaggedHandler> handlers, AnimatorState state) =>
        handlers.FindAll(tagged => tagged.TagHash == state.TagHash).ForEach(tagged => tagged.Handler());

    private AnimatorState Known(string fullPath) => _states[Animator.Hash(fullPath)];

    private AnimatorState Register(string fullPath)
    {
        _states.TryAdd(Animator.Hash(fullPath), new AnimatorState(fullPath));
        return Known(fullPath);
    }

    private void UpdateLayer(int layer)
    {
        var previous = _lastStates.GetValueOrDefault(layer, []);
        var active = ReadActiveStates(layer, previous);
        if (_updateSpeedFromCurves)
        {
            _animator.Speed = active[^1].Speed;
        }

        foreach (var state in previous)
        {
            if (!active.Contains(state))
            {
                RunTagged(_taggedLeaveHandlers, state);
                state.Leave();
            }
        }

        var hasEntered = false;
        foreach (var state in active)
        {
            if (!previous.Contains(state))
            {
                RunTagged(_taggedEnterHandlers, state);
                state.Enter();
                hasEntered = true;
            }
        }

        if (hasEntered)
        {
            OnTransitionBegin?.Invoke(_animator, layer);
        }

        Array.ForEach(active, state => state.Update());
        _lastStates[layer] = active;
    }

    /// <summary>The current state and, in a transition, the next one if anything is registered for it.</summary>
    private AnimatorState[] ReadActiveStates(int layer, AnimatorState[] previous)
    {
        var info = _animator.CurrentState(layer);
        var current = Refresh(info) ?? (_states[info.PathHash] = new AnimatorState(info));
        var next = _animator.IsInTransition(layer) ? Refresh(_animator.NextState(layer)) : null;

        // Most frames change nothing, and need no new array.
        var isUnchanged = previous.FirstOrDefault() == current && previous.ElementAtOrDefault(1) == next;
        return isUnchanged ? previous : next == null ? [current] : [current, next];
    }

    private AnimatorState? Refresh(StateInfo info)
    {
        if (_states.TryGetValue(info.PathHash, out var state))
        {
            state.AnimatorStateInfo = info;
            state.TagHash = info.TagHash;
        }

        return state;
    }

    private sealed record TaggedHandler(int TagHash, Action Handler);
}
