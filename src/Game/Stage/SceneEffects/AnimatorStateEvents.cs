/// <summary>Raises events from the animator state that carries it.</summary>
public class AnimatorStateEvents : StateBehaviour
{
    internal float _normTimeToGenerateEvent;
    internal string _animationName = "";

    public event Action? StateEntered;

    public event Action? StateExited;

    /// <summary>Raised in every frame of the chosen tenth of the normalised time.</summary>
    public event Action? FrameReached;

    public string AnimationName => _animationName;

    public override void OnStateEnter(Animator animator, StateInfo state, int layer) => StateEntered?.Invoke();

    public override void OnStateExit(Animator animator, StateInfo state, int layer) => StateExited?.Invoke();

    public override void OnStateUpdate(Animator animator, StateInfo state, int layer)
    {
        if ((int)(state.NormalizedTime * 10) / 10f == _normTimeToGenerateEvent)
        {
            FrameReached?.Invoke();
        }
    }
}
