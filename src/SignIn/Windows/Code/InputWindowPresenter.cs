/*
 * Runs the code step of the sign-in. Enable stores the phone and callbacks, borrows the keypad and
 * starts the resend delay; key presses and messages then both write into the code formatter.
 * OnFrame notices when the last cell fills, locks the input and hands the code to the callback,
 * and the verdict comes back through Response. That either closes the window after a pause, or
 * plays the shake and unlocks the input. Construct must come before a resend or Dispose, since
 * both use the message manager.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmora.Zolvy;

/// <summary>
/// Takes the one-time code from the keypad or a message, hands it on once it is whole, and shows the verdict.
/// </summary>
public sealed partial class InputWindowPresenter : WindowPresenter, IDisposable
{
    private const float CloseWindowDelay = 1;

    internal CodeFormatter _codeFormatter = null!;
    internal EnterCodeShaking _enterCodeShaking = null!;
    internal TextTimer _repeatCodeTimer = null!;
    internal CustomKeyboard _keyboard = null!;
    internal Button _sendRepeatCodeButton = null!;
    internal Button _backButton = null!;
    internal Button _continueButton = null!;

    /// <summary>The wrong-code text for the layout without the resend button.</summary>
    internal Node _wrongCodeTextTop = null!;

    /// <summary>The wrong-code text for the layout with it.</summary>
    internal Node _wrongCodeTextBottom = null!;

    private SmsRetrieverManager _smsRetrieverManager = null!;
    private Action<string>? _onInputDone;
    private Action? _onBackClicked;
    private string _phone = "";
    private string _appHash = "";
    /// <summary>
    /// Whether the code was whole on the last frame, so that a whole code is handed on once and not
    /// on each frame.
    /// </summary>
    private bool _checkedInputDone;
    private bool _wrongCodeTextActive;
    /// <summary>
    /// The first message to arrive uses this up; ActivateOtpCodeSetter or a resend gives it back.
    /// </summary>
    private bool _canSetCode = true;

    public bool ZeroSeconds => _repeatCodeTimer.ZeroSeconds;

    public bool Initialized => _repeatCodeTimer.Initialized;

    private bool OffersResend
    {
        get => _sendRepeatCodeButton.Node.Active;
        set => _sendRepeatCodeButton.Node.Active = value;
    }

    public void Construct(SmsRetrieverManager smsRetrieverManager)
    {
        ArgumentNullException.ThrowIfNull(smsRetrieverManager);
        _smsRetrieverManager = smsRetrieverManager;
        smsRetrieverManager.SmsReceived += OnSmsReceived;
    }

    public void Dispose() => _smsRetrieverManager.SmsReceived -= OnSmsReceived;

    public void Enable(string phone, string appHash, Action<string>? onInputDone, Action? onBackClicked)
    {
        (_phone, _appHash) = (phone, appHash);
        // A null keeps the callback from an earlier opening.
        _onInputDone = onInputDone ?? _onInputDone;
        _onBackClicked = onBackClicked ?? _onBackClicked;
        _keyboard.Lend(OnClicked);
        _backButton.Node.Active = true;
        OffersResend = false;
        _repeatCodeTimer.StartTimer();
        _codeFormatter.SetInteractable(true);
        EnableCanvasGroup(_canvasGroup);
    }

    /// <summary>Does nothing: the window cannot open without a phone number.</summary>
    public override void Enable()
    {
    }

    /// <summary>The resend delay runs on.</summary>
    public override void Disable()
    {
        _keyboard.TakeBack(OnClicked);
        base.Disable();
        Clear();
        OffersResend = false;
    }

    /// <summary>Lets the next message fill the code in.</summary>
    public void ActivateOtpCodeSetter() => _canSetCode = true;

    /// <summary>
    /// Deletes the stored end as well as the seconds, so ZeroSeconds holds at once and the next
    /// StartTimer begins a full delay. The timer is stopped too, so its next frame does not raise
    /// TimerExpired.
    /// </summary>
    public void EndResendDelay()
    {
        _repeatCodeTimer.StopTimer();
        _repeatCodeTimer.ResetTimer();
        _repeatCodeTimer.ResetSeconds();
    }

    public void Response(bool codeAccepted) => StartRoutine(codeAccepted ? Accept() : Refuse());

    protected override void OnWake()
    {
        _continueButton.Clicked += Disable;
        _sendRepeatCodeButton.Clicked += () => OnRepeatClicked().Forget();
        _backButton.Clicked += () => _onBackClicked?.Invoke();
        _repeatCodeTimer.TimerExpired += OnRepeatCodeTimerExpired;
    }

    protected override void OnFrame()
    {
        if (!Enabled)
        {
            return;
        }

        HandOnWholeCode();
        // Typing takes the wrong-code text away until the next refusal, as the call stores the
        // result in the same flag. Calling it on each frame also moves the text when the resend
        // button comes or goes.
        SetWrongTextActive(_wrongCodeTextActive && _codeFormatter.InputText == "");
        // While the resend is offered and the last code has run out, each frame empties and locks
        // the input; a successful resend unlocks it.
        if (OffersResend && RequestHandler.CodeExpiration.Value < Time.Clock.GetUtcNow())
        {
            Clear();
            _codeFormatter.SetInteractable(false);
        }
    }

    /// <summary>
    /// Takes a run of exactly four or six digits that stands alone: "code 1234" gives 1234, while
    /// 12345 gives nothing.
    /// </summary>
    [GeneratedRegex(@"\b(\d{4}|\d{6})\b")]
    private static partial Regex CodeInMessage();

    private void HandOnWholeCode()
    {
        var isNew = _codeFormatter.InputDone && !_checkedInputDone;
        _checkedInputDone = _codeFormatter.InputDone;
        // The parse only tests the text. What goes on is the text itself, so 0123 keeps its zero.
        if (isNew && uint.TryParse(_codeFormatter.InputText, CultureInfo.InvariantCulture, out _))
        {
            _codeFormatter.SetInteractable(false);
            _onInputDone?.Invoke(_codeFormatter.InputText);
        }
    }

    private IEnumerator Accept()
    {
        EndResendDelay();
        _backButton.Node.Active = false;
        AnalyticsZolvyService.SendOnEnteredCorrecOtpCodeWindow();
        yield return Wait.Seconds(CloseWindowDelay);
        Disable();
    }

    private IEnumerator Refuse()
    {
        // Clear must come first, since it hides the wrong-code text and empties the input, and
        // OnFrame keeps that text only over an empty input.
        Clear();
        SetWrongTextActive(true);
        AnalyticsZolvyService.SendOnEnteredWrongOtpCodeWindow();
        _enterCodeShaking.StartAnimation();
        yield return Wait.While(() => _enterCodeShaking.Shaking);
        _codeFormatter.SetInteractable(true);
    }

    private void Clear()
    {
        SetWrongTextActive(false);
        _continueButton.Node.Active = false;
        _codeFormatter.Clear();
        _checkedInputDone = false;
    }

    private void SetWrongTextActive(bool active)
    {
        _wrongCodeTextActive = active;
        _wrongCodeTextTop.Active = active && !OffersResend;
        _wrongCodeTextBottom.Active = active && OffersResend;
    }

    /// <summary>Only a window that shows offers the resend: a hidden one starts a new delay when it opens.</summary>
    private void OnRepeatCodeTimerExpired() => OffersResend = Enabled;

    private void OnClicked(KeyCode code) =>
        _codeFormatter.SetCode(CustomKeyMapping.Apply(code, _codeFormatter.InputText));

    private void OnSmsReceived(string message)
    {
        if (_canSetCode)
        {
            _canSetCode = false;
            _codeFormatter.SetCode(CodeInMessage().Match(message).Value);
        }
    }

    private async Task OnRepeatClicked()
    {
        // Hidden while the request runs, so it cannot be clicked twice, and shown again if the
        // request fails.
        OffersResend = false;
        _canSetCode = true;
        AnalyticsZolvyService.SendRepeatOtpCodeRequestButtonClick();
        _smsRetrieverManager.ReloadRetriever();
        var response = await RequestHandler.RequestCode(_phone, _appHash);
        if (response.IsSuccess)
        {
            _repeatCodeTimer.StartTimer();
            _codeFormatter.SetInteractable(true);
        }
        else
        {
            Log.Error($"Repeat send sms Error : {response.statusCode}");
            OffersResend = true;
        }
    }
}
