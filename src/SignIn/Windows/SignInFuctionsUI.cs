/*
 * Carries a phone number through registration, the request for a code and the answer to that code.
 * OnSignInClicked swaps the phone window for the process window and starts Regist without awaiting
 * it, so everything after that arrives through callbacks. OnOtpCodeRequested opens the code
 * window, whose input goes back to the access manager through OnInputDone, and the verdict returns
 * through OnOtpCodeAccepted. The window handler and access manager are shared with the caller.
 */
namespace Velmora.Zolvy;

/// <summary>The steps from a submitted phone number to the verdict on a code.</summary>
internal sealed class SignInFuctionsUI(ZolvyAccessManager accessManager, NotifyWindowHandler windows)
{
    /// <summary>
    /// Counts codes over the life of this object, not per phone number: the 0 before the first code
    /// selects the "entered" event, and 1 or more selects "entered again".
    /// </summary>
    private int _inputOtpCodeCount;

    public void OnSignInClicked(string phone, string appHash, bool skipRegistration)
    {
        windows.CloseWindow(WindowType.SignIn);
        windows.OpenWindow(WindowType.ProccessOn);
        AnalyticsZolvyService.SendOnEnteredPhoneWindow();
        windows.ActivateOtpCodeSetter();
        accessManager.Regist(
            phone,
            appHash,
            hasOtpCode => OnOtpCodeRequested(phone, appHash, hasOtpCode),
            OnOtpCodeAccepted,
            onFail: () => windows.CloseWindow(WindowType.ProccessOn),
            skipRegistration).Forget();
    }

    public void OnUnlinkClicked(string deviceId) => accessManager.Unlink(deviceId);

    public void OnSignInSuccesfully() => windows.CloseWindow(WindowType.SignIn);

    private void OnOtpCodeRequested(string phone, string appHash, bool hasOtpCode)
    {
        if (!hasOtpCode)
        {
            windows.OpenWindow(WindowType.Fail);
            return;
        }

        AnalyticsZolvyService.SendEnterOtpCodeWindow();
        windows.CloseWindow(WindowType.ProccessOn);
        windows.OpenInputOtpCodeWindow(phone, appHash, OnInputDone, OnBackClicked);
    }

    private void OnInputDone(string code)
    {
        accessManager.SendOtpCode(code);
        if (_inputOtpCodeCount++ == 0)
        {
            AnalyticsZolvyService.SendOnEnteredOtpCodeWindow();
        }
        else
        {
            AnalyticsZolvyService.SendOnEnteredOtpCodeAgainWindow();
        }
    }

    private void OnBackClicked()
    {
        windows.CloseWindow(WindowType.EnterOtpCode);
        // Back leads to the phone window only while the player is not signed in; otherwise the
        // code window just closes.
        if (!accessManager.Authenficated)
        {
            windows.OpenSignInWindow();
        }
    }

    private void OnOtpCodeAccepted(bool accepted)
    {
        // The login that follows an unlink has no code window to show its failure in.
        if (accepted || windows.GetWindowByType(WindowType.EnterOtpCode) is { Enabled: true })
        {
            windows.Response(accepted);
        }
        else
        {
            windows.OpenWindow(WindowType.Fail);
        }
    }
}
