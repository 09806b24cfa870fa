using R3;

namespace Tovin.Tunewick;

/// <summary>What is said on the map: the tutorial's steps, and a line after each newly passed level.</summary>
public partial class MainWindow
{
    private const int TutorialLevels = 3;
    private const int MapTourStep = 4;
    private const int TourPulses = 10;
    private const float TourPanelSeconds = 0.5f;

    private TutorialDialog _dialog = null!;
    private IDisposable? _dialogSubscription;

    private void PassOutgrownTutorial()
    {
        var tutorial = UserState.TutorialState;
        if (!tutorial.IsPassed && (UserState.PassedLevels.Count > TutorialLevels || tutorial.TutorialStep > MapTourStep))
        {
            PassTutorial();
        }
    }

    private void PassTutorial()
    {
        UserState.TutorialState.IsPassed = true;
        UserState.Save();
    }

    private void ShowPostCompleteDialog()
    {
        if (UserState.CurrentLevel is not SceneLevel level)
        {
            // No error: it is so after every daily level.
            Log.Info("[MainWindow] sceneLevel == null");
        }
        else if (UserState.PassedLevels is [.., { StarsNum: > 0 }] passed
            && passed.Count == level.Number
            && level.PostCompleteDialogs is [{ HaveBeenSeen: false } line, ..])
        {
            line.HaveBeenSeen = true;
            ZizoverConfig.Save();
            Say(line.LocalizationKey, then: DialogOnNextButtonClicked);
        }
    }

    private void ContinueTutorial()
    {
        switch (UserState.TutorialState.TutorialStep)
        {
            case 2 or 3:
                Say("OTHER_BRIEFS_2", then: DialogOnSoundCompleted);
                break;
            case MapTourStep:
                TourLevels();
                break;
            default:
                OpenNextTutorialLevel();
                break;
        }
    }

    private void OpenNextTutorialLevel()
    {
        InitializeLevelButtons();
        SetLevelsInteractable(UserState.TutorialState.IsPassed);
        FirstNewButton?.IsInteractable = true;
        UserState.Save();
    }

    private void TourLevels()
    {
        _blocker.Node.Active = true;
        foreach (var button in _levelButtons.Take(TutorialLevels))
        {
            button.SetHighlihted(TourPulses);
        }

        Say("OTHER_BRIEFS_5", then: _ => TourDailyLevels());
    }

    private void TourDailyLevels()
    {
        ShowDailyPanel(true, TourPanelSeconds);
        Say("OTHER_BRIEFS_6", then: _ => Say("OTHER_BRIEFS_7", then: _ => EndTour()));
    }

    private void EndTour()
    {
        HideDialog();
        _freeModePanel.Active = true;
        _blocker.Node.Active = false;
        SetLevelsInteractable(true);
        PassTutorial();
    }

    /// <summary>The line said after a level is over.</summary>
    internal void DialogOnNextButtonClicked(TutorialDialog dialog) => HideDialog();

    /// <summary>The line that unlocks the next tutorial level is over, and so that level opens.</summary>
    internal void DialogOnSoundCompleted(TutorialDialog dialog)
    {
        HideDialog();
        OpenNextTutorialLevel();
    }

    /// <summary>Shows a line until its voice ends or the player skips it; whatever comes next hides it.</summary>
    private void Say(string key, Action<TutorialDialog> then)
    {
        HideDialog();
        _dialogSubscription = _dialog.ShowAsObservable(key, withNextButton: true)
            .Subscribe(_ => { }, _ => then(_dialog));
    }

    private void HideDialog()
    {
        _dialogSubscription?.Dispose();
        _dialog.Hide();
    }
}
