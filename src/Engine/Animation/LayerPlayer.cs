/*
 * Tracks the layer's current state and, during a cross-fade, the state being entered as Next. Step
 * moves both playheads, ends a fade whose time is up and takes at most one transition; Show then
 * hands the clips and blend weight to a Pose. Play and Step both change state through GoTo, which
 * closes a running fade before it starts another.
 */
namespace Tovin.Engine;

/// <summary>Runs one layer of a graph for one animator.</summary>
internal sealed class LayerPlayer
{
    private readonly Animator _animator;
    private readonly GraphLayer _layer;
    private readonly int _index;
    private readonly Dictionary<GraphState, StateBehaviour[]> _behaviours;
    private bool _hasEntered;
    private float _fadeLength;
    private float _faded;
    /// <summary>
    /// The weight at the last Show, which the last pose already contains.
    /// </summary>
    private float _shownWeight;

    // When one cross-fade cuts into another, it starts from the mixed pose last shown rather than from a clip.
    private bool _fadesFromLastPose;

    public LayerPlayer(Animator animator, GraphLayer layer, int index)
    {
        if (layer.States.Count == 0)
        {
            throw new ArgumentException($"Layer \"{layer.Name}\" has no state.", nameof(layer));
        }

        _animator = animator;
        _layer = layer;
        _index = index;
        // Behaviours are made once, here, and Tell looks them up by state, so a transition's
        // target must already belong to this layer.
        _behaviours = layer.States.ToDictionary(
            state => state, state => state.BehaviourMakers.Select(make => make()).ToArray());
        Restart();
    }

    private enum Moment
    {
        Enter,
        Update,
        Exit,
    }

    public Playhead Current { get; private set; }

    public Playhead? Next { get; private set; }

    public IEnumerable<StateBehaviour> Behaviours => _behaviours.Values.SelectMany(behaviours => behaviours);

    /// <summary>
    /// Exit is not told for the state dropped here, and Enter waits for the next Step or GoTo.
    /// </summary>
    public void Restart()
    {
        Current = new Playhead(_layer.States[0]);
        Next = null;
        _hasEntered = false;
    }

    public void Play(int stateHash, float normalizedTime)
    {
        if (_layer.Find(stateHash) is { } state)
        {
            GoTo(new Playhead(state, normalizedTime), fade: 0);
        }
    }

    /// <summary>Moves time on and takes at most one transition, which it returns.</summary>
    public Transition? Step(float seconds, Dictionary<int, float> parameters)
    {
        EnterFirstState();
        Current = Current.After(seconds);
        Next = Next?.After(seconds);
        // The fade counts elapsed time in either direction, so it also completes when time runs
        // backwards.
        _faded += Math.Abs(seconds);
        if (_faded >= _fadeLength)
        {
            FinishFade();
        }

        // During a fade the state being entered decides, so its own transitions can cut the fade
        // short while those of the state being left no longer count.
        Transition? transition = FindOpenTransition(Next ?? Current, parameters);
        if (transition is not null)
        {
            GoTo(new Playhead(transition.Target), transition.Fade);
        }

        Tell(Current, Moment.Update);
        Tell(Next, Moment.Update);
        return transition;
    }

    public void Show(Pose pose)
    {
        if (Next is not { } next)
        {
            pose.AddLayer(_index, Current.State.Clip, Current.Time);
            return;
        }

        // GoTo finishes a fade of zero length at once, so _fadeLength is above 0 whenever Next is
        // set.
        float weight = Ease.InOutSine.Apply(_faded / _fadeLength);
        if (_fadesFromLastPose)
        {
            // The last pose has already moved by _shownWeight, so only a share of the remaining
            // way is added. From 0.5 to 0.75 the share is 0.25 / 0.5 = 0.5, which halves the old
            // pose's part from 0.5 to 0.25.
            float shareOfRest = weight >= 1 ? 1 : (weight - _shownWeight) / (1 - _shownWeight);
            pose.AddLayer(_index, null, 0, next.State.Clip, next.Time, shareOfRest);
        }
        else
        {
            pose.AddLayer(_index, Current.State.Clip, Current.Time, next.State.Clip, next.Time, weight);
        }

        _shownWeight = weight;
    }

    private Transition? FindOpenTransition(Playhead from, Dictionary<int, float> parameters)
    {
        foreach (Transition transition in _layer.Any.Transitions)
        {
            // A bool stays true, so it would restart its state every frame. A trigger has to be consumed there too.
            bool mayEnter = transition.Target != from.State || transition.Triggers.Count > 0;
            if (mayEnter && transition.IsOpen(from, parameters))
            {
                return transition;
            }
        }

        foreach (Transition transition in from.State.Transitions)
        {
            if (transition.IsOpen(from, parameters))
            {
                return transition;
            }
        }

        return null;
    }

    private void EnterFirstState()
    {
        if (!_hasEntered)
        {
            _hasEntered = true;
            Tell(Current, Moment.Enter);
        }
    }

    private void GoTo(Playhead target, float fade)
    {
        EnterFirstState();
        // Has to be read before FinishFade, which clears Next.
        _fadesFromLastPose = Next is not null;
        FinishFade();
        Next = target;
        _fadeLength = fade;
        _faded = _shownWeight = 0;
        if (fade <= 0)
        {
            // Without a fade the old state hears Exit before the target hears Enter; with one,
            // Exit follows when the fade ends or is cut off.
            FinishFade();
        }

        Tell(target, Moment.Enter);
    }

    private void FinishFade()
    {
        if (Next is { } next)
        {
            // The playheads change before Exit is told, so a behaviour that reads them then finds
            // the new state.
            Playhead left = Current;
            Current = next;
            Next = null;
            Tell(left, Moment.Exit);
        }
    }

    private void Tell(Playhead? playhead, Moment moment)
    {
        if (playhead is not { } at)
        {
            return;
        }

        foreach (StateBehaviour behaviour in _behaviours[at.State])
        {
            switch (moment)
            {
                case Moment.Enter:
                    behaviour.OnStateEnter(_animator, at.Info, _index);
                    break;
                case Moment.Update:
                    behaviour.OnStateUpdate(_animator, at.Info, _index);
                    break;
                default:
                    behaviour.OnStateExit(_animator, at.Info, _index);
                    break;
            }
        }
    }
}
