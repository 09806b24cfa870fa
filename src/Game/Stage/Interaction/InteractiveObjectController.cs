/*
 * Counts the requests to disable and applies the outcome to the interactive objects gathered on
 * waking. Each request changes the counter first and then pushes the new state to the objects.
 * Those under a nested controller are left to that controller.
 */
namespace Tovin.Manipulation.Controllers;

/// <summary>Switches the touch handling of the interactive objects under it. Two disables need two enables.</summary>
public class InteractiveObjectController : SceneObject
{
    private InteractiveObject[] _interactiveObjects = [];
    private int _isInteractiveObjectsCounter;

    public void DisableInteractiveObjects()
    {
        _isInteractiveObjectsCounter++;
        SetInteractiveObjectsEnabled();
    }

    public void EnableInteractiveObjects()
    {
        // Held at zero so that a surplus enable cannot cancel a later disable: from 0 it stays 0,
        // and the next disable gives 1.
        _isInteractiveObjectsCounter = Math.Max(_isInteractiveObjectsCounter - 1, 0);
        SetInteractiveObjectsEnabled();
    }

    public void SetInteractiveObjectsEnabled()
    {
        foreach (var interactive in _interactiveObjects)
        {
            interactive.OrNull()?.SetEnabled(IsInteractiveObjectsEnabled());
        }
    }

    public bool IsInteractiveObjectsEnabled() => _isInteractiveObjectsCounter == 0;

    protected override void OnWake()
    {
        base.OnWake();
        _interactiveObjects = [.. this.GetIOControllerChildrens<InteractiveObject>()];
    }
}
