/*
 * Judges a tap note by its state at the press: ready for interaction earns points, any other state
 * costs them. OnInteracted raises Done through the base, so the game can take the view back while
 * the head is still travelling. Reaching the centre adds the slide along the fail path, and the
 * end of that slide resets the view.
 */
namespace Tovin.Tunewick;

/// <summary>
/// A tap note. The first press decides it; hit or not, its head then runs on and slides out of the zone.
/// </summary>
public class TapUserActionElementView : UserActionElementView
{
    public const float SlideOutSeconds = 0.5f;

    internal Node _successEffect = null!;
    internal Animator _animatorTap = null!;

    public override void Init(
        UserAction userAction, Node[] path, Vector3[] pathFail, CurvedImage curvedImage, int songIndex)
    {
        base.Init(userAction, path, pathFail, curvedImage, songIndex);
        _successEffect.Active = false;
        _animatorTap.SetBool("Play", false);
    }

    public override void OnPointerDown(Pointer pointer)
    {
        // OnDone clears IsInitialized, so a second press on the same note does nothing.
        if (UserAction is TapUserAction && IsInitialized)
        {
            ShowButton(isPressed: true);
            UserAction.BeginInteraction();
            OnInteracted();
        }
    }

    public override void OnPointerUp(Pointer pointer) => ShowButton(isPressed: false);

    /// <summary>A note that slips through untouched costs nothing.</summary>
    public override void OnTriggerExit(Collider other)
    {
        if (IsOwnHead(other))
        {
            UserAction.ActionState = ActionStates.Done;
        }
    }

    public override void OnInteracted()
    {
        if (UserAction.ActionState == ActionStates.ReadyToInteraction)
        {
            Succeed();
        }
        else
        {
            Fail();
            UserAction.Fail();
        }

        // The result is settled first, because the zone reads ActionResult when Done is raised.
        OnDone();
        UserAction.ActionState = ActionStates.Done;
    }

    public override void OnCenterReached()
    {
        base.OnCenterReached();
        // Timed from the planned arrival, not from now: with a TravelSeconds of 2 the slide covers
        // ages 2 to 2.5, even if the step overshot.
        PlayAtAge(_pointer.MoveAlong(_pathFail, SlideOutSeconds, PathShape.Straight).OnComplete(Reset), TravelSeconds);
    }

    public void Fail()
    {
        _image?.Color = _failColor;
        Level.Score -= (int)ZizOver.ZizoverConfig.FailPenalty;
        Sound.RythtmWrong.Play();
    }

    private void Succeed()
    {
        _successEffect.Active = true;
        _animatorTap.SetBool("Play", true);
        Level.Score += (int)(ZizOver.ZizoverConfig.TapBounty * Level.ScoreMultiplier);
        _starController?.PlayOne();
        UserAction.Success();
        Sound.SuccessTap.Play();
    }
}
