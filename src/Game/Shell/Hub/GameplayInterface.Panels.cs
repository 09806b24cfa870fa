/*
 * Opens the hub's panels, each held as an Animator whose node may carry a window component. A
 * window that needs data is fetched and filled first, and then its panel goes to the
 * ScreenManager. OpenPanel serves the screens that take over, and OpenPanelDontCloseCurrent the
 * ones laid over the current panel. Questions report back through events on the window, which is
 * reused, so handlers have to come off again after the answer.
 */
using System.Collections;
using R3;

namespace Tovin.UI;

public sealed partial class GameplayInterface
{
    /// <summary>
    /// Passed as the close delay of the panel being left, which stays a little while the briefing
    /// comes in.
    /// </summary>
    private const float BriefingOverlap = 0.5f;
    /// <summary>
    /// Seconds, shared by the guard's timer and the delayed opening so that both end at about the
    /// same time.
    /// </summary>
    private const float FreeGameDelay = 1;

    internal Animator _rewardScreen = null!;
    internal Animator _dailyRewardScreen = null!;
    internal Animator _pauseScreen = null!;
    internal Animator _trobber = null!;
    internal Animator _levelBriefingScreen = null!;
    internal Animator _dailyBriefingScreen = null!;
    internal Animator _blockScreen = null!;
    internal Animator _mapScreen = null!;
    internal Animator _buyScreen = null!;
    internal Animator _hintScreen = null!;
    internal Animator _itemInfoScreen = null!;
    internal Animator _messageScreen = null!;
    internal Animator _settingsScreen = null!;
    internal Animator _prepareScreen = null!;
    internal Animator _tutorialZizoverScreen = null!;
    internal Animator _freegameScreen = null!;
    internal Animator _exitScreen = null!;
    internal Animator _freeTimeWindow = null!;
    internal Animator _universalPopup = null!;
    /// <summary>
    /// Set while a free game screen is on its way, so that a second call within the delay is
    /// ignored.
    /// </summary>
    private bool _isFreegameOpening;

    private MainWindow Map => _mapScreen.Get<MainWindow>()!;

    public void OpenPrepareScreen(bool closeCurrent, float closeCurrentDelay, bool currentAnimLast)
    {
        // The animation flag counts only when the current panel closes: false, 1, true passes
        // false as the last argument.
        ScreenManager.OpenPanel(_prepareScreen, closeCurrent, closeCurrentDelay, closeCurrent && currentAnimLast);
        // A replay from the pause menu arrives here with the loading screen up, and it would stay
        // up without this.
        UIController.HideLoadingScreen();
    }

    public void OpenMapWindow(float delay, bool currentAnimLast)
    {
        Log.Info("OpenMapWindow");
        ScreenManager.OpenPanel(_mapScreen, closeCurrent: true, delay, currentAnimLast);
    }

    /// <summary>Has the map run its enable step again.</summary>
    public void ReloadMapWindow()
    {
        // Switching off first makes the next line a real change, even when the map was already
        // enabled.
        Map.Enabled = false;
        Map.Enabled = true;
    }

    public void ReinitMapWindow() => Map.InitializeLevelButtons();

    public void ShowLevelBriefingScreen() => ScreenManager.OpenPanel(_levelBriefingScreen, true, BriefingOverlap);

    public void ShowDailyBriefingScreen() => ScreenManager.OpenPanel(_dailyBriefingScreen, true, BriefingOverlap);

    public void OpenFreeTimeWindow() => ScreenManager.OpenPanel(_freeTimeWindow);

    /// <summary>
    /// Without a current level the test fails too, and the daily reward screen opens.
    /// </summary>
    public void ShowRewards() =>
        ScreenManager.OpenPanel(UserState.CurrentLevel is SceneLevel ? _rewardScreen : _dailyRewardScreen);

    public void ShowSettings()
    {
        Sound.TapButton.Play();
        CloseCurrent();
        ScreenManager.OpenPanel(_settingsScreen);
    }

    public void ShowPauseScreen() => ScreenManager.OpenPanelDontCloseCurrent(_pauseScreen);

    /// <summary>Asks a yes-or-no question; subscribe to the returned window for the answer.</summary>
    public ConfirmWindow ShowConfirmExitScreen()
    {
        var window = _exitScreen.Get<ConfirmWindow>()!;
        // Runs before the caller gets the window and subscribes, so it cannot touch the new
        // handler.
        window.Forget();
        ScreenManager.OpenPanelDontCloseCurrent(_exitScreen);
        return window;
    }

    public void ShowUniversalPopup(string caption, string message, Action<Window>? callback)
    {
        var dialog = _universalPopup.Get<Dialog>()!;
        dialog.Init(caption, message);
        dialog.Rearm();

        // Only once this question is closing, or the end of the one before could pass for its answer.
        dialog.DialogClosing += AwaitClose;
        ScreenManager.OpenPanelDontCloseCurrent(_universalPopup);

        void AwaitClose(string buttonText)
        {
            // The first event swaps itself for the second: a button raises DialogClosing, then
            // Closed brings Answer and the callback. The button's text is not used.
            dialog.DialogClosing -= AwaitClose;
            dialog.Closed += Answer;
        }

        void Answer(Window window)
        {
            // Comes off before the callback runs, so a callback that opens this popup again starts
            // without the old handler.
            dialog.Closed -= Answer;
            callback?.Invoke(window);
        }
    }

    public void ShowBlockedLevelScreen(SceneLevel level)
    {
        _blockScreen.Get<BlockedLevelWindow>()!.Init(level);
        ScreenManager.OpenPanelDontCloseCurrent(_blockScreen);
    }

    public ItemWindow? ShowBuyItemWindow(CustomizationBlockItem itemInfo) => ShowItem(_buyScreen, itemInfo);

    public ItemWindow? ShowItemInfoWindow(CustomizationBlockItem item) => ShowItem(_itemInfoScreen, item);

    public void ShowHintWindow()
    {
        _hintScreen.Get<HintWindow>()?.Unlock();
        ScreenManager.OpenPanelDontCloseCurrent(_hintScreen);
    }

    public void ShowMessageScreen(string keyMessage)
    {
        _messageScreen.Get<MessagesScreen>()!.TextKey = keyMessage;
        ScreenManager.OpenPanelDontCloseCurrent(_messageScreen);
    }

    public void ShowTrobber() => ScreenManager.OpenPanelDontCloseCurrent(_trobber);

    public void ShowFreeGameScreen()
    {
        if (_isFreegameOpening)
        {
            return;
        }

        // The timer runs apart from the routine below, so the guard is lifted even if that routine
        // is stopped early.
        Observable.Timer(TimeSpan.FromSeconds(FreeGameDelay)).Subscribe(_ => _isFreegameOpening = false);
        _isFreegameOpening = true;
        StartRoutine(DelayOpenPanel(_freegameScreen, FreeGameDelay));
    }

    public void CloseCurrent() => ScreenManager.CloseCurrent();

    private ItemWindow? ShowItem(Animator panel, CustomizationBlockItem item)
    {
        // Null when the panel has no ItemWindow; the panel opens all the same, and callers get the
        // null.
        var window = panel.Get<ItemWindow>();
        window?.Init(item);
        ScreenManager.OpenPanelDontCloseCurrent(panel);
        return window;
    }

    private IEnumerator DelayOpenPanel(Animator panel, float delay)
    {
        // Covers the hub during the wait, before the panel is opened.
        UIController.ShowLoadingScreen();
        yield return Wait.Seconds(delay);
        ScreenManager.OpenPanel(panel);
    }
}
