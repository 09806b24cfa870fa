/*
 * Shows the current level's title and rewards and leads either back to the map or on to the
 * prepare screen. Each time it is enabled it locks the exits for a second, fills in the level and,
 * for one tutorial level, holds the next button back behind a spoken line. Both buttons and the
 * back key pass through TryExit, which lets one of them through; that one opens the next window
 * and fires the Play trigger. Disabling the screen closes the dialog and drops its handlers.
 */
using System.Collections;

namespace Tovin.Tunewick;

/// <summary>A level's title and prizes, between the map and the pre-level screen.</summary>
public class BriefingScreen : SceneObject
{
    private protected const string PlayTrigger = "Play";
    private const float LockSeconds = 1;
    private const float ClosingSeconds = 1;

    internal Animator _animator = null!;
    internal Label? _levelLabel;
    internal Node? _backButton;
    internal Node _nextButton = null!;

    /// <summary>Set for the first second and once a way out is taken, so that the panel is left only once.</summary>
    private bool _isExiting = true;

    /// <summary>The story result hears the end of a line's voice with a handler of its own.</summary>
    private Action<TutorialDialog>? _onSoundCompleted;

    [Dependency]
    public UserState UserState { get; set; } = null!;

    [Dependency]
    public MovableObjectSpawner MovableObjectSpawner { get; set; } = null!;

    private protected List<BriefingScreenRewardElement> RewardElements { get; private set; } = [];

    private protected GameplayInterface GameplayInterface { get; private set; } = null!;

    private protected TutorialDialog? Dialog { get; private set; }

    public void ButtonBackClicked()
    {
        if (TryExit())
        {
            ShowMainScreen();
        }
    }

    public void ButtonNextClicked()
    {
        if (TryExit())
        {
            GameplayInterface.OpenPrepareScreen(true, ClosingSeconds, true);
            _animator.SetTrigger(PlayTrigger);
        }
    }

    public virtual void ShowMainScreen()
    {
        GameplayInterface.OpenMapWindow(ClosingSeconds, true);
        _animator.SetTrigger(PlayTrigger);
    }

    public void UpdateLanguage() => LocalizedText.ShowAll(Node);

    protected override void OnWake()
    {
        base.OnWake();
        Dialog = GetInChildren<TutorialDialog>();
        GameplayInterface = GetInParents<GameplayInterface>()!;
        RewardElements = GetAllInChildren<BriefingScreenRewardElement>();
    }

    protected override void OnEnable()
    {
        UpdateLanguage();
        // Leaving sets _isExiting and only this routine clears it, so a screen shown again could
        // not be left without it.
        StartRoutine(LockInteraction());
        ShowLevel();

        var isTutorial = !UserState.TutorialState.IsPassed;
        // Once the tutorial is passed the button always shows; during it, only at level index 3,
        // so index 1 hides it and index 3 does not.
        _backButton?.Active = !isTutorial || UserState.CurrentLevelIndex == 3;
        // This comes before the tutorial line, which may hide the button again. It also undoes a
        // visit that ended mid-line, since CloseDialog alone does not bring the button back.
        _nextButton.Active = true;
        if (isTutorial && UserState.CurrentLevelIndex == 1)
        {
            SayBeforeNext("OTHER_BRIEFS_3", DialogOnSoundCompleted);
        }
    }

    protected override void OnFrame()
    {
        if (BackKey.WasPressed)
        {
            // The key shares the button's TryExit, so it does nothing in the first second or after
            // an exit is taken.
            ButtonBackClicked();
        }
    }

    protected override void OnDisable() => CloseDialog();

    private protected IEnumerator LockInteraction()
    {
        _isExiting = true;
        yield return Wait.Seconds(LockSeconds);
        _isExiting = false;
    }

    private protected bool TryExit()
    {
        // The old value is read before the flag is set: with the lock off, the first call returns
        // true and a second click in the same frame returns false.
        var mayExit = !_isExiting;
        _isExiting = true;
        return mayExit;
    }

    /// <summary>Skipping the line, or hearing it out, brings the next button.</summary>
    public void DialogOnNextButtonClicked(TutorialDialog dialog) => EndDialog();

    public void DialogOnSoundCompleted(TutorialDialog dialog) => EndDialog();

    /// <summary>Holds the next button back until a tutorial line has been heard or skipped.</summary>
    private protected void SayBeforeNext(string key, Action<TutorialDialog> onSoundCompleted)
    {
        // With no dialog nothing would ever call EndDialog, so the button stays active and the
        // player is not stuck.
        _nextButton.Active = Dialog is null;
        // Kept so that CloseDialog removes the very handler that was added, whichever one the
        // caller passed.
        _onSoundCompleted = onSoundCompleted;
        Dialog?.NextButtonClicked += DialogOnNextButtonClicked;
        Dialog?.SoundCompleted += _onSoundCompleted;
        Dialog?.Show(key, withNextButton: true);
    }

    private protected virtual void EndDialog()
    {
        // The handlers go before the dialog is hidden, so nothing that hiding raises can come back
        // here.
        CloseDialog();
        _nextButton.Active = true;
    }

    private void CloseDialog()
    {
        // This also runs on disable when no line was shown; removing a handler that was never
        // added, or a null one, does nothing.
        Dialog?.NextButtonClicked -= DialogOnNextButtonClicked;
        Dialog?.SoundCompleted -= _onSoundCompleted;
        Dialog?.Hide();
    }

    private void ShowLevel()
    {
        // A level of any other type leaves the title and the rewards as they were.
        switch (UserState.CurrentLevel)
        {
            case SceneLevel level:
                ShowLevel($"LEVEL_TITLE_{level.Number}", level.Rewards);
                break;
            case DailyLevel level:
                ShowLevel($"DAILY_LEVEL_TITLE_{level.Number}", [level.Reward]);
                break;
        }
    }

    private void ShowLevel(string titleKey, List<Reward> rewards)
    {
        _levelLabel?.Text = World.Current.Texts.Get(titleKey);
        // Zip stops at the shorter list: with three elements and one reward only the first element
        // is filled, and rewards beyond the last element are not shown.
        foreach (var (element, reward) in RewardElements.Zip(rewards))
        {
            element.Node.Active = true;
            element.Init(reward, displayActiveIcons: true);
        }
    }
}
