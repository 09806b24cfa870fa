namespace Velmora.Zolvy;

/// <summary>
/// Asks the player to turn the device on its side. On a screen that is so already, it closes before it is drawn.
/// </summary>
public sealed class OrientationChangeWindowPresenter : WindowPresenter
{
    internal OrientationChangeAnimation _orientationChangeAnimation = new();

    private GameOrientation _gameOrientation = null!;
    private IInternetChecker _internetChecker = null!;
    private Routine? _waiting;

    public void Construct(GameOrientation gameOrientation, IInternetChecker internetChecker)
    {
        ArgumentNullException.ThrowIfNull(gameOrientation);
        ArgumentNullException.ThrowIfNull(internetChecker);
        (_gameOrientation, _internetChecker) = (gameOrientation, internetChecker);
        _orientationChangeAnimation.Construct();
    }

    public override void Enable()
    {
        base.Enable();
        _orientationChangeAnimation.StartAnimation();
        AnalyticsZolvyService.SendChangeOrientationWindow();
        _waiting = StartRoutine(WaitForLandscape());
    }

    public override void Disable()
    {
        if (Enabled)
        {
            AnalyticsZolvyService.SendPlayerRotateDevice();
        }

        base.Disable();
        _waiting?.Stop();
        _orientationChangeAnimation.StopAnimation();
    }

    private IEnumerator WaitForLandscape()
    {
        _gameOrientation.UnlockAutoOrientation();
        while (!_gameOrientation.ChangedToLandscape)
        {
            // Read from the sensor, since the player may have switched the system's own rotation off.
            var tilt = World.Current.Host.Motion.Acceleration.X;
            if (tilt < _gameOrientation.DeltaToLandscapeLeft || tilt > _gameOrientation.DeltaToLandscapeRight)
            {
                _gameOrientation.SetLandscapeOrientation(
                    tilt < 0 ? Orientation.LandscapeLeft : Orientation.LandscapeRight);
            }

            yield return Wait.Seconds(_gameOrientation.CheckTime);
        }

        _gameOrientation.LockPortraitOrientation();
        while (_internetChecker.HasInternet)
        {
            yield return null;
        }

        Disable();
    }
}
