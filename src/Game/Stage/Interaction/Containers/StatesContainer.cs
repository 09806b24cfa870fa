/*
 * Shows the child nodes whose name is the current state and hides the rest. On waking, the state
 * is read from the look that is active; from then on changes go through ChangeState, which
 * switches the looks, raises StateChanged and last shows the state's effect. Loading, clearing,
 * copying and pouring all end there. CopyState and MoveState draw on the containers inside another
 * object, as chosen by SourcesIn.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tovin.Manipulation.StatesContainers;

/// <summary>An object with named looks, such as a cup that is empty or holds tea: one child node for each.</summary>
public class StatesContainer : InteractiveObjectController, IStateSerializable
{
    private const string Empty = "Empty";
    private const string Default = "Default";
    private const string Any = "Any";
    private const string Hold = "Hold";

    internal List<Node> _states = [];
    internal FillingEffects[] _effects = [];

    /// <summary>
    /// Raised once the state and the looks are set, so a handler sees the new state, with the old
    /// one in PreviousState. A change to the same state raises it too.
    /// </summary>
    public event Action? StateChanged;

    [Dependency]
    public MovableObjectSpawner MovableObjectSpawner { get; private set; } = null!;

    public virtual StatesContainerType ContainerType { get; set; } = StatesContainerType.CanBeClear;

    /// <summary>Containers exchange states only within their group.</summary>
    public string ContainerGroup { get; set; } = "";

    public string? CurrentState { get; private set; }

    public string? PreviousState { get; private set; }

    /// <summary>
    /// True when the last change was to the state "Empty", whereas IsEmptyState means that there is
    /// no state name at all.
    /// </summary>
    public bool IsStateClear { get; private set; }

    public bool IsEmptyState => string.IsNullOrEmpty(CurrentState);

    public bool IsAnyState => !IsEmptyState;

    public bool IsEmptyOrDefault => IsEmptyState || CurrentState == Default;

    public virtual UniqueId UniqueId { get; set; }

    [DisallowNull]
    public virtual ObjectState? State
    {
        get => new() { [ObjectState.StateKey] = CurrentState };
        // A missing key or a value that is not a string becomes null, a state that hides the
        // looks.
        set => ChangeState(value.GetValueOrDefault(ObjectState.StateKey) as string, sendStats: false);
    }

    /// <summary>
    /// The name is not checked here: one that no look has hides them all, and the event is still
    /// raised. Callers that need a look ask IsPossibleState first.
    /// </summary>
    public virtual void ChangeState(string? newState, bool sendStats)
    {
        // "Hold" keeps things as they are, PreviousState included, and raises no event.
        if (newState == Hold)
        {
            return;
        }

        IsStateClear = newState == Empty;
        (PreviousState, CurrentState) = (CurrentState, newState);
        _states.ForEach(look => look.Active = look.Name == newState);
        StateChanged?.Invoke();
        EffectOnStateChanged();
    }

    public void ClearState() => ChangeState(Empty, sendStats: true);

    public bool IsPossibleState(string? checkMe) => _states.Exists(look => look.Name == checkMe);

    /// <summary>
    /// With no state, "Any", "Empty" and "Default" hold. In the state "Tea", only "Tea" and "Any"
    /// do; in the state "Empty", only "Empty" and "Any".
    /// </summary>
    public bool CheckCondition(string? condition) => condition == CurrentState || condition switch
    {
        Any => true,
        Empty => IsEmptyState,
        Default => IsEmptyOrDefault,
        _ => false,
    };

    /// <summary>
    /// If several containers in the object match, each is applied in turn and the last one's state
    /// remains.
    /// </summary>
    public void CopyState(MovableObject movableObject)
    {
        foreach (var source in SourcesIn(movableObject))
        {
            ChangeState(source.CurrentState, sendStats: true);
        }
    }

    /// <summary>Pours the other object's state into this container. The effect is always shown.</summary>
    public void MoveState(MovableObject otherObject, bool withEffect)
    {
        foreach (var source in SourcesIn(otherObject))
        {
            // The state has to be taken before the source is cleared, or "Empty" would be poured
            // instead.
            ChangeState(source.CurrentState, sendStats: true);
            source.ClearState();
            MovableObjectSpawner.CreateEffects(MovableObjectSpawner.InteractionEffectPrefab, otherObject.Node.Position);
        }
    }

    protected virtual void EffectOnStateChanged()
    {
        // The first entry for the state is used; a state without one shows no effect.
        if (Array.Find(_effects, effect => effect.State == CurrentState) is { } filling)
        {
            GameObjectUtils.InstantiatePrefab(filling.PrefabFx, Node);
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Missing looks are dropped before anything reads their names or switches them.
        if (_states.RemoveAll(look => !look.Exists()) > 0)
        {
            Log.Error($"Object {Name} has invalid states");
        }

        // The first active look decides, and with none the state is null. No event is raised for
        // this.
        CurrentState = _states.Find(look => look.Active)?.Name;
    }

    /// <summary>
    /// A source is passed over when its state has no look here, so pouring cannot leave this
    /// container without a look.
    /// </summary>
    private IEnumerable<StatesContainer> SourcesIn(MovableObject item) => item.GetAllInChildren<StatesContainer>()
        .Where(source => source.ContainerGroup == ContainerGroup && IsPossibleState(source.CurrentState));
}
