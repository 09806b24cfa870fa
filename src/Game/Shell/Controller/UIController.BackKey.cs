/*
 * Turns a press of the back key into one step back. OnFrame lets it through only when the loading
 * screen is down and the gameplay interface has a top panel. GoBack then takes the first case that
 * fits, and leaves free play, a running song and the time before a level to their own methods.
 * Special panels are tested before the state of the game, so a question lying over a song is
 * answered before the song is paused.
 */
namespace Tovin.UI;

public sealed partial class UIController
{
    /// <summary>Asks whether to quit.</summary>
    public void QuitApp() => Hub?.ShowConfirmExitScreen().Closed += QuitApp;

    /// <summary>
    /// Takes the answer from the window's Closed event, or from GoBack, where the back key counts
    /// as a no.
    /// </summary>
    public void QuitApp(ConfirmWindow sender, bool isConfirmed)
    {
        // Taken off before acting, or a later Closed of the same window would run this again.
        sender.Closed -= QuitApp;
        if (isConfirmed)
        {
            World.Current.Quit();
        }
        else
        {
            CloseLastWindow();
        }
    }

    protected override void OnFrame()
    {
        if (BackKey.WasPressed && !IsShowLoadingScreen && Hub is { ScreenManager.LastWindow: { } top } hub)
        {
            GoBack(hub, top.Node);
        }
    }

    /// <summary>
    /// Each press leaves one layer: customising goes back to the stage panel, and scene mode ends
    /// before a further press can lead to the map.
    /// </summary>
    private static void GoBackInFreePlay(FreeGameScreen screen)
    {
        var girls = screen.FreeGame.GirlsPanel;
        if (screen.IsCustomiseStage)
        {
            screen.BackToStagePanel();
        }
        else if (!girls.Node.IsActiveInWorld)
        {
            screen.BackMainPanel();
        }
        else if (!girls.IsSceneMode)
        {
            screen.BackMap();
        }
        else
        {
            girls.Replay.StopRecord();
            screen.FreeGame.ResetSceneCamera();
            girls.SetSceneMode(false);
        }
    }

    /// <summary>
    /// With no prepare screen on top nothing happens; with its back button disabled, the map is
    /// opened directly.
    /// </summary>
    private static void GoBackBeforeLevel(GameplayInterface hub, PrepareScreen? screen)
    {
        if (screen is { IsBackButtonEnabled: true })
        {
            screen.BackButtonClicked();
        }
        else if (screen is not null)
        {
            hub.OpenMapWindow(delay: 0, currentAnimLast: false);
        }
    }

    private void GoBack(GameplayInterface hub, Node top)
    {
        if (top.Get<MainWindow>() is not null)
        {
            QuitApp();
        }
        else if (top.Get<ConfirmWindow>() is { } question)
        {
            QuitApp(question, isConfirmed: false);
        }
        else if (top.Get<BlockedLevelWindow>() is not null)
        {
            CloseLastWindow();
        }
        else if (top.Get<HintWindow>() is not null || top.Get<ItemWindow>() is not null)
        {
            // These cancel themselves.
        }
        else if (top.Get<FreeTimeScreen>() is { } freeTime)
        {
            freeTime.OpenMapWindowFromFreeMode();
        }
        else if (GetInChildren<FreeGameScreen>() is { } freePlay)
        {
            GoBackInFreePlay(freePlay);
        }
        else if (hub.Game is { IsPlaying: true } game)
        {
            GoBackInSong(hub, game, top);
        }
        else if (UserState.TutorialState is { IsPassed: true } or { TutorialStep: > 1 })
        {
            // An unfinished tutorial gets through from step 2 on; at step 1 the key falls to the
            // quit question below.
            GoBackBeforeLevel(hub, top.Get<PrepareScreen>());
        }
        else if (hub.Game is { IsOutro: false })
        {
            QuitApp();
        }
    }

    private void GoBackInSong(GameplayInterface hub, BaseGame game, Node top)
    {
        if (game is { IsTimerCooldown: true } or { IsPaused: true, IsOutro: true })
        {
            return;
        }

        if (!game.IsPaused)
        {
            hub.ShowPauseScreen();
        }
        else if (!UserState.TutorialState.IsPassed)
        {
            QuitApp();
        }
        else
        {
            top.Get<PauseScreen>()?.Continue();
        }
    }
}
