using System.Collections;

namespace Tovin.UI;

/// <summary>The pause menu. While it is enabled the song is paused and game time stands still.</summary>
public sealed class PauseScreen : SceneObject
{
    public const int CountdownSeconds = 3;

    // The loading screen has covered by then.
    private const float LeaveDelay = 1;

    internal Button _mapButton = null!;
    internal Button _replayButton = null!;
    internal Node _coundown = null!;
    internal Node _popup = null!;
    internal GameplayInterface? _gameplayInterface;

    // Ahead of the hub: hiding sets game time going, and the hub must have the last word.
    public PauseScreen() => Priority = -10;

    [Dependency] public UserState UserState { get; private set; } = null!;

    [Dependency] public UIController UiController { get; private set; } = null!;

    private GameplayInterface Hub => _gameplayInterface ??= (GameplayInterface)UiController.LastOpenedInterface!;

    public void Continue()
    {
        if (_coundown.Active)
        {
            return;
        }

        _popup.Active = false;
        _coundown.Active = true;
        Hub.Cooldown();
        StartRoutine(CountDown());
    }

    public void GoToMapButtonClicked() => Hub.ShowConfirmExitScreen().Closed += ExitConfirmOnClosed;

    public void ReplayButtonClicked() => Hub.ShowConfirmExitScreen().Closed += ReplayConfirmOnClosed;

    public void ExitConfirmOnClosed(ConfirmWindow sender, bool isConfirmed)
    {
        sender.Closed -= ExitConfirmOnClosed;
        if (isConfirmed)
        {
            StartRoutine(BehindLoadingScreen(GoToMap));
        }
        else
        {
            UiController.CloseLastWindow();
        }
    }

    public void ReplayConfirmOnClosed(ConfirmWindow sender, bool isConfirmed)
    {
        sender.Closed -= ReplayConfirmOnClosed;
        if (isConfirmed)
        {
            StartRoutine(BehindLoadingScreen(Replay));
        }

        Hub.CloseCurrent();
    }

    protected override void OnEnable()
    {
        var canLeave = UserState.TutorialState.TutorialStep > 2;
        _popup.Active = true;
        _mapButton.Node.Active = canLeave;
        _replayButton.Node.Active = canLeave;
        _coundown.Active = false;
        Hub.Pause();
        Time.Scale = 0;
    }

    protected override void OnDisable() => Time.Scale = 1;

    protected override void OnAppPause(bool isPaused)
    {
        // Behind the loading screen a routine of this node is on its way out of the song, and must live to finish.
        if (isPaused && !UiController.IsShowLoadingScreen)
        {
            Node.Active = false;
        }
    }

    private IEnumerator CountDown()
    {
        yield return Wait.RealSeconds(CountdownSeconds);
        Time.Scale = 1;
        Hub.Unpause();
    }

    private IEnumerator BehindLoadingScreen(Action leave)
    {
        Time.Scale = 1;
        UiController.ShowLoadingScreen();
        yield return Wait.Seconds(LeaveDelay);
        leave();
    }

    private void GoToMap()
    {
        // The question, this panel and the game's.
        Hub.CloseCurrent();
        Hub.CloseCurrent();
        Hub.CloseCurrent();
        Hub.OpenMapWindow(delay: 0, currentAnimLast: false);
    }

    private void Replay()
    {
        Hub.Game?.Complete();
        Hub.OpenPrepareScreen(closeCurrent: true, closeCurrentDelay: 0, currentAnimLast: true);
    }
}
