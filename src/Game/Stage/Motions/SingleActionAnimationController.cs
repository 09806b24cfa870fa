/*
 * Raises a flag on the handler to start the action, and lowers it once the action state is left.
 */
namespace Tovin.Animation;

/// <summary>Runs an animator's one "Action" state on request.</summary>
public class SingleActionAnimationController : BaseAnimationController
{
    public const string ActionState = "Base Layer.Action";

    private const string ActionFlag = "Action";

    public Action? OnAnimationStart { get; set; }

    public override void Init()
    {
        base.Init();
        Handler?.AddLeaveHandler(ActionState, OnAnimationEnd);
    }

    public void Play()
    {
        // Runs before the flag is raised, and even when there is no handler.
        OnAnimationStart?.Invoke();
        Handler?[ActionFlag] = true;
    }

    public void Stop() => Handler?[ActionFlag] = false;

    public void OnAnimationEnd() => Stop();
}
