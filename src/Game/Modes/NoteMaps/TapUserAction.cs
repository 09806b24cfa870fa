/*
 * Judges a self-run tap by its first touch: it succeeds during ReadyToInteraction and fails at any
 * other stage.
 */
namespace Tovin.Tunewick.Data;

public class TapUserAction : UserAction
{
    private bool _wasTouched;

    public override void OnStarted()
    {
        if (!_wasTouched)
        {
            ActionResult = ActionResults.Fail;
        }
    }

    public override void OnStopped() => Fail();

    public override void BeginInteraction()
    {
        base.BeginInteraction();
        if (IsSelfJudged && !_wasTouched)
        {
            // Assigned directly, so a timely touch replaces a Fail already set by OnStarted.
            ActionResult = ActionState == ActionStates.ReadyToInteraction ? ActionResults.Success : ActionResults.Fail;
            ActionState = ActionStates.Done;
        }

        _wasTouched = true;
    }
}
