/*
 * Takes the player from the settings to a sign-in, profile or deletion window and restores the
 * game's state afterwards. OpenFromSettings handles screenshots, orientation and ads at once,
 * while the requested window waits behind the process window for the screen to turn. ContinueGame
 * reverses the screenshot and orientation steps, and _loginFromSettings, set on the way in and
 * cleared on the way out, ties the two together. A failed deletion does not go back: it shows the
 * failure window and may refresh the tokens.
 */
using TrezzikGames.AdvertisementPlugin;

namespace Velmora.Zolvy;

// The way from the game's settings into the sign-in windows, and back.
public sealed partial class ZolvySignInHandlerUI
{
    /// <summary>The seconds that the screen gets to turn before a window shows.</summary>
    private const float ChangeOrientationDelay = 1;

    private bool _loginFromSettings;
    private bool _tokenRefreshing;

    /// <summary>
    /// The choice between profile and sign-in is made at the click, not after the delay, so a login
    /// that completes in between does not change which window opens.
    /// </summary>
    public void OnZolvyButtonClick() =>
        OpenFromSettings(
            _zolvyAccessManager.Authenficated ? () => OpenWindow(WindowType.ZolvyProfile) : OpenSignWindow);

    public void OnDeleteAccountButtonClick()
    {
        AnalyticsZolvyService.SendDeleteAccountButtonClickOnSetting();
        OpenFromSettings(() => _notifyWindowHandler.OpenDeleteAccountWindow(
            () => _zolvyAccessManager.DeleteAccount(OnDeleted).Forget()));
    }

    public void TrySetCorrectOrientation()
    {
        if (_gameOrientation.NeedChangeOrientation)
        {
            _gameOrientation.SetLandscapeOrientation();
        }
    }

    private void OpenFromSettings(Action open)
    {
        _screenshotProtector.TryDisableScreenshots();
        _loginFromSettings = true;
        // Saved before portrait is requested below; the other way round, the orientation to return
        // to could already be the changed one.
        _gameOrientation.SaveGameOrientation();
        StartRoutine(ActionWithDelay(ChangeOrientationDelay, open));
        if (_gameOrientation.NeedChangeOrientation)
        {
            _gameOrientation.SetPortraitOrientation();
        }

        if (AdvertisementController.Instance.OrNull() is { } ads)
        {
            ads.AddInterstitialBlocker(this);
            ads.SuspendDisplayBanner(this);
        }
    }

    private IEnumerator ActionWithDelay(float delay, Action action)
    {
        OpenProcessOnWindow();
        yield return Wait.Seconds(delay);
        // The target opens before the process window closes, so there is no gap in which neither
        // shows.
        action();
        CloseProcessOnWindow();
    }

    private void OnDeleted(bool resultSuccess)
    {
        AnalyticsZolvyService.SendDeleteWindow();
        _interstitialPlayer?.Continue();
        if (resultSuccess)
        {
            ContinueGame();
            return;
        }

        OpenFailWindow();
        // The flag is set before the first await in RefreshFailedToken, so a second failure during
        // a refresh does not start another.
        if (!_tokenRefreshing && TokenLifeHelper.HasTokens)
        {
            RefreshFailedToken().Forget();
        }
    }

    /// <summary>The likeliest cause of a failed deletion is an expired token, so the next try gets a new one.</summary>
    private async Task RefreshFailedToken()
    {
        _tokenRefreshing = true;
        try
        {
            await TokenLifeHelper.GetRefreshedToken(TokenLifeHelper.GetTokens()?.refresh);
        }
        catch (Exception error)
        {
            // The pair stays as it was, and the next deletion reports its own failure.
            Log.Error($"Refresh Token Validation Error :{error.GetType().Name}");
        }
        finally
        {
            _tokenRefreshing = false;
        }
    }

    private void ContinueGame()
    {
        // The same close buttons also serve windows that were not reached from the settings, and
        // then there is nothing to restore.
        if (!_loginFromSettings)
        {
            return;
        }

        _screenshotProtector.TryEnableScreenshots();
        _loginFromSettings = false;
        if (_gameOrientation.NeedChangeOrientation)
        {
            _gameOrientation.SetLandscapeOrientationPosibility();
            _gameOrientation.SetSavedOrientation();
        }
    }

    private void OpenChangeOrientationWindow()
    {
        _screenshotProtector.TryEnableScreenshots();
        if (_gameOrientation.NeedChangeOrientation)
        {
            OpenWindow(WindowType.OrientationChange);
        }
    }
}
