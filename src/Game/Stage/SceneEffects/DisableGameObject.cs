using System.Collections;

/// <summary>Deactivates its node a while after being asked to.</summary>
public class DisableGameObject : Component
{
    internal float _disableDelay;

    public void Disable() => StartRoutine(WaitAndDisable());

    private IEnumerator WaitAndDisable()
    {
        yield return Wait.Seconds(_disableDelay);
        Node.Active = false;
    }
}
