/*
 * Shows the player's settings and applies each change as it is made. Music and sounds go straight
 * to AudioSettings; reminders and the language are applied and also noted in _settingsState, which
 * OnWake loads and OnDisable writes back. OnEnable remembers the language at opening, and
 * CloseSetting compares it with the current one to choose between going to the map directly and
 * going through a routine. OnWake has to come before anything that touches _settingsState.
 */
using System.Collections;
using Tovin.BuildUtils;
using Velmora.Zolvy;

namespace Tovin.UI;

/// <summary>Music, sounds, reminders, the language, and the legal and support links.</summary>
public sealed class SettingsWindow : Window
{
    internal Label _versionText = null!;

    /// <summary>The icon for off, then the one for on.</summary>
    internal Node[] _iconsSound = [];

    /// <inheritdoc cref="_iconsSound"/>
    internal Node[] _iconsMusic = [];

    internal Toggle _pushButton = null!;

    /// <summary>One toggle for each language, on a node named after it.</summary>
    internal List<Toggle> _langButton = [];

    /// <summary>
    /// True from the first accepted request to close until GoToMap, so that a second press while
    /// the routine waits does not open the map twice.
    /// </summary>
    private bool _isLocked;
    private SettingsState _settingsState = null!;
    private bool _onSound;
    private bool _onMusic;
    /// <summary>
    /// The language when the window was last enabled, renewed at each opening; CloseSetting
    /// compares it with the current choice.
    /// </summary>
    private string? _initialLanguage;

    [Dependency] public Notifications.Notifications Notifications { get; private set; } = null!;

    [Dependency] public UserState UserState { get; private set; } = null!;

    [Dependency] public AudioSettings AudioSettings { get; private set; } = null!;

    /// <summary>
    /// Null when the interface opened last is of another kind; callers must allow for that.
    /// </summary>
    public GameplayInterface? GameplayInterface => UiController.LastOpenedInterface as GameplayInterface;

    public static void ChangeIcon(Node[] icons, bool isOn)
    {
        icons[0].Active = !isOn;
        icons[1].Active = isOn;
    }

    /// <summary>Shows the state of music and sounds; may be called before the window has ever been open.</summary>
    public void Construct()
    {
        BuildUp();
        _onMusic = AudioSettings.IsMusicOn();
        _onSound = AudioSettings.IsSoundOn();
        Log.Info($"_onMusic = {_onMusic}, _onSound = {_onSound}");
        ChangeIcon(_iconsMusic, _onMusic);
        ChangeIcon(_iconsSound, _onSound);
    }

    public void UpdateVersion() =>
        _versionText.Text = string.Format(World.Current.Texts.Get("SETTINGS_VERSION"), VersionLabel.ReadVersion());

    public void OnCheckSettingsMusic()
    {
        // Flips the window's own copy, which Construct read from AudioSettings, so Construct must
        // have run for the first press to go the right way.
        _onMusic = !_onMusic;
        ChangeIcon(_iconsMusic, _onMusic);
        AudioSettings.ChangeMusicSettings(_onMusic);
    }

    public void OnCheckSettingsSound()
    {
        _onSound = !_onSound;
        ChangeIcon(_iconsSound, _onSound);
        AudioSettings.ChangeSoundSetting(_onSound);
    }

    public void OnCheckPush()
    {
        // Takes effect at once through Notifications, where switching off also withdraws what is
        // scheduled, but is stored only when the window is disabled.
        _settingsState.IsPush = _pushButton.IsOn;
        ChangeNotificationsSettings(_settingsState.IsPush);
    }

    public void ChangeNotificationsSettings(bool notificationsOn) => Notifications.NotificationsOn = notificationsOn;

    public void OnCheckLanguage(string lang)
    {
        // Acts only if the toggle named lang is on, so a call for a toggle that has just gone off
        // leaves the language alone.
        if (_langButton.Exists(toggle => toggle.IsOn && toggle.Name == lang))
        {
            var texts = World.Current.Texts;
            texts.SetLanguage(lang);
            ZolvyLocalization.Instance?.SetCurrentLang(texts.Language);
            // Keeps the language the texts report after the change, not the string passed in, so
            // that the record matches what is on the screen.
            _settingsState.Lang = texts.Language.ToString();
            UpdateLanguage();
        }

        // The version line is built from a translated pattern, so it has to be filled in again
        // after the language changes.
        UpdateVersion();
    }

    public void ShowConfidentialPoliceButtonPressed() => OpenLink(Links.Instance?.Privacy);

    public void ShowUserTermsButtonPressed() => OpenLink(Links.Instance?.Agreement);

    public void MailTo()
    {
        // The click is reported only when there are links to open.
        if (Links.Instance is { } links)
        {
            OpenLink(links.Support);
            AnalyticsZolvyService.SendSupportButtonClickOnSetting();
        }
    }

    public void CloseSetting()
    {
        var lang = _settingsState.Lang;
        Log.Info($"try close settings {_isLocked}, _initialLanguage = {_initialLanguage}, _settingsState.Lang = {lang}");
        if (_isLocked)
        {
            return;
        }

        _isLocked = true;
        // A player who tries other languages and returns to the first one takes the direct way,
        // since only the two ends are compared.
        if (_initialLanguage == lang)
        {
            GoToMap();
        }
        else
        {
            StartRoutine(CloseInNewLanguage());
        }
    }

    public void GoToMap()
    {
        Log.Info("simple go to map");
        // Released here, where both ways of closing meet; left set, it would make CloseSetting
        // refuse after the next opening.
        _isLocked = false;
        GameplayInterface?.OpenMapWindow(delay: 0, currentAnimLast: false);
    }

    public void SaveSettings()
    {
        Log.Info("SAVE SETTINGS SATE");
        _settingsState.Save();
    }

    protected override void OnWake()
    {
        base.OnWake();
        var stored = SettingsState.Load();
        Log.Info(stored is null ? "CREATE SETTINGS STATE" : "READ SETTINGS STATE");
        _settingsState = stored ?? new SettingsState();

        // Saving must not store a language other than the one on the screen.
        _settingsState.Lang = World.Current.Texts.Language.ToString();
        // Set silently, so that showing the stored choices does not run the handlers as if the
        // player had made them.
        _langButton.ForEach(toggle => toggle.SetSilently(toggle.Name == _settingsState.Lang));
        _pushButton.SetSilently(_settingsState.IsPush);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Construct();
        UpdateVersion();
    }

    protected override void OnEnable()
    {
        _initialLanguage = _settingsState.Lang;
        base.OnEnable();
    }

    /// <summary>
    /// The choices live only in memory while the window is open; however it is closed, this is
    /// where they are stored.
    /// </summary>
    protected override void OnDisable() => SaveSettings();

    protected override void OnFrame()
    {
        // While the panel is on its way out, the key belongs to what has replaced it.
        if (BackKey.WasPressed && GameplayInterface?.ScreenManager.m_Open?.Node == Node)
        {
            CloseSetting();
        }
    }

    private static void OpenLink(string? address)
    {
        // The address is null when there is no Links instance, and the press then does nothing.
        if (address is not null)
        {
            WebViewPresenter.OpenBrowser(address);
        }
    }

    // The voices are wordless, so the sound groups serve every language and stay as they are.
    private IEnumerator CloseInNewLanguage()
    {
        // Changes only what is logged; with the tutorial passed or not, the map opens once the
        // frame has ended.
        var isPassed = UserState.TutorialState.IsPassed;
        Log.Info($"start close coroutine {isPassed}");
        yield return Wait.EndOfFrame;
        if (isPassed)
        {
            Log.Info($"!!!!! Tutorial is passed {isPassed}");
        }

        GoToMap();
    }
}
