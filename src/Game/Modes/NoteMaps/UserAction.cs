using Newtonsoft.Json;
using R3;

namespace Tovin.Tunewick.Data;

/// <summary>What one zone asks of the player during one element. Its view moves it through its states.</summary>
public class UserAction
{
    public event Action<UserAction>? ExecutionStarted;

    public event Action<UserAction>? StateChanged;

    public event Action<UserAction>? InteractionBegan;

    public event Action<UserAction>? InteractionSucceed;

    /// <summary>An action is over when its view is done with it, so there is nothing to tell here.</summary>
    public event Action? ExecutionFinished
    {
        add { }
        remove { }
    }

    [JsonIgnore]
    public TapMap TapMap { get; set; } = null!;

    [JsonIgnore]
    public ActionStates ActionState { get; set; }

    [JsonIgnore]
    public bool IsInteractionBegan { get; private set; }

    public Zones Zone { get; set; }

    public ActionResults ActionResult { get; protected set; }

    /// <summary>Whether the action runs by itself through <see cref="Start"/>, with no view to judge it.</summary>
    protected bool IsSelfJudged { get; private set; }

    /// <summary>Runs the action from subscription for the length of one element.</summary>
    public Observable<Unit> Start() => Observable.Defer(() =>
    {
        IsSelfJudged = true;
        Init();
        ExecutionStarted?.Invoke(this);
        ExecutableAction();
        return Observable.Timer(TimeSpan.FromSeconds(TapMap.PartLength)).IgnoreElements();
    });

    public virtual void ExecutableAction() { }

    public virtual void OnInitialized() { }

    public virtual void OnStarted() { }

    public virtual void OnStopped() { }

    public virtual void Init() { }

    public virtual void BeginInteraction()
    {
        IsInteractionBegan = true;
        InteractionBegan?.Invoke(this);
    }

    /// <summary>A result that is already set stays.</summary>
    public virtual void Fail()
    {
        if (ActionResult == ActionResults.Undefined)
        {
            ActionResult = ActionResults.Fail;
        }
    }

    public void Success() => InteractionSucceed?.Invoke(this);

    public void OnStateChanged() => StateChanged?.Invoke(this);
}
