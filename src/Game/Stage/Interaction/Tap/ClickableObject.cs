namespace Tovin.Manipulation.Tap;

/// <summary>Runs an action when tapped, and ignores a second tap that follows at once.</summary>
public class ClickableObject : TapDetector
{
    private const double LockSeconds = 0.1;

    internal Action? _action;

    // A deadline, because the action may hide this object and would end a routine with it.
    private double _lockedUntil;

    public static void ChangeActive(Node obj) => obj.Active = !obj.IsActiveInWorld;

    public override void OnTap()
    {
        if (Time.Now >= _lockedUntil)
        {
            _lockedUntil = Time.Now + LockSeconds;
            base.OnTap();
            _action?.Invoke();
        }
    }
}
