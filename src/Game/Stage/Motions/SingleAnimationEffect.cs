/*
 * Starts the neighbouring controller's action and calls the waiting callbacks when its state is
 * left.
 */
namespace Tovin.Animation;

/// <summary>Plays the action of the controller beside it and reports its end.</summary>
public class SingleAnimationEffect : SceneObject, IEffect
{
    private SingleActionAnimationController? _anim;
    private Action? _waiting;

    public virtual void Play(Action? onAnimationEnd)
    {
        if (_anim is not null)
        {
            // Added to those waiting, so a second Play before the end keeps the first caller's
            // callback.
            _waiting += onAnimationEnd;
            _anim.Play();
        }
    }

    protected override void OnStart()
    {
        _anim = Get<SingleActionAnimationController>();
        if (_anim is null)
        {
            Log.Error($"На объекте {Name} забыли добавить SingleActionAnimationController");
        }

        _anim?.Handler?.AddLeaveHandler(SingleActionAnimationController.ActionState, ReportEnd);
    }

    /// <summary>
    /// Emptied before the call, so a callback that plays the effect again is queued for the next
    /// end.
    /// </summary>
    private void ReportEnd() => Interlocked.Exchange(ref _waiting, null)?.Invoke();
}
