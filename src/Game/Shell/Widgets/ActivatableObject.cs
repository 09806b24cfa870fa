/*
 * Switches an object between shown and hidden while keeping its animators informed. Setting
 * IsActive runs Activate or Deactivate, which record the flag, pass it to the animators and change
 * the visibility through SetShown. ActualDiactivate hides without touching the flag or the
 * animators.
 */
using System.Collections;

namespace Tovin;

/// <summary>Shows and hides its node, or the stage item on it, and tells the animators below through "IsVisible".</summary>
public class ActivatableObject : SimpleActivableObject
{
    private bool _isActive;

    public override bool IsActive
    {
        get => _isActive;
        set
        {
            if (value)
            {
                Activate();
            }
            else
            {
                Deactivate();
            }
        }
    }

    public virtual void Activate()
    {
        // Set first, because TellAnimators sends the field and not an argument.
        _isActive = true;
        SetShown(true);
        TellAnimators();
    }

    public virtual void ObjectSetActiveFalse() => ActualDiactivate();

    public virtual void Deactivate()
    {
        _isActive = false;
        TellAnimators();
        ActualDiactivate();
    }

    public void ActualDiactivate() => SetShown(false);

    /// <summary>For an animator state to call when it is left.</summary>
    public void StateExit(Animator animator, StateInfo stateInfo, int layerIndex)
    {
        // If the object was activated again while the state was playing, the flag is true and it
        // stays shown.
        if (!_isActive)
        {
            ActualDiactivate();
        }
    }

    public IEnumerator WaitAndHide()
    {
        yield return Wait.Seconds(2);
        ActualDiactivate();
    }

    private void TellAnimators() =>
        GetAllInChildren<Animator>().ForEach(animator => animator.SetBool("IsVisible", _isActive));

    private void SetShown(bool isShown)
    {
        // An item is hidden through its own visibility, which leaves its node's Active flag alone.
        if (Get<MovableObject>() is { } item)
        {
            item.SetVisible(isShown);
        }
        else
        {
            Node.Active = isShown;
        }
    }
}
