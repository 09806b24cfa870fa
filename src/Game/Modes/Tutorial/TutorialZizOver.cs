/*
 * Runs the tutorial song in three stretches: two spoken lines before the music, hints that freeze
 * it, and the move to the first level on exit. A note that becomes ready stops time and pauses the
 * song in UserActionOnStateChanged, and playing it leads through UserActionOnInteractionBegan to
 * Continue. The spoken lines share one TutorialDialog, whose Show does nothing while a line is up,
 * so Hide has to come before the next Show. Once the saved tutorial step is above 1, Play skips
 * the opening lines.
 */
using System.Collections;
using R3;

namespace Tovin.Tunewick;

/// <summary>
/// The first song. It freezes on the first tap note and on the first hold, until the player has played them.
/// </summary>
public class TutorialZizOver : ZizOver
{
    private static readonly TimeSpan PraiseLingers = TimeSpan.FromSeconds(2);

    internal TutorialDialog _tutorialDialog = null!;
    internal Button _nextButton = null!;
    internal Button _pauseButton = null!;

    /// <summary>Keeps fingers off the notes while a hint is spoken.</summary>
    internal Node _blocker = null!;

    private IDisposable? _praise;
    /// <summary>
    /// True from a hint's freeze until its note is played; meanwhile Unpause does nothing.
    /// </summary>
    private bool _isPausedFromTutorial;
    /// <summary>
    /// Counts the presses of next during the opening lines. It is not saved and is separate from
    /// UserState.TutorialState.TutorialStep.
    /// </summary>
    private int _tutorialStep;
    private int _tutorialTapCount;
    private int _tutorialLongtapCount;

    public override void Play()
    {
        if (UserState.TutorialState.TutorialStep > 1)
        {
            base.Play();
            return;
        }

        _tutorialDialog.NextButtonClicked += TutorialDialogOnNextButtonClicked;
        _tutorialDialog.Show("BASE_TUTOR_1", false);
    }

    /// <summary>Only playing the note releases a hint.</summary>
    public override void Unpause()
    {
        if (!_isPausedFromTutorial)
        {
            base.Unpause();
        }
    }

    public override void ExitZizover()
    {
        UiController.ShowLoadingScreen();
        StartRoutine(GoOnToFirstLevel());
    }

    public override void ActionOnExecutionStarted(UserAction userAction)
    {
        base.ActionOnExecutionStarted(userAction);
        // Several notes of one kind can start before the first is played, and each of them is then
        // watched and gets its own hint.
        if ((userAction is TapUserAction && _tutorialTapCount == 0)
            || (userAction is SlideUserAction && _tutorialLongtapCount == 0))
        {
            userAction.StateChanged += UserActionOnStateChanged;
        }
    }

    private static string HandFor(UserAction action) => action is TapUserAction ? "TutorTap" : "TutorLongtap";

    private void TutorialDialogOnNextButtonClicked(TutorialDialog dialog)
    {
        dialog.Hide();
        // The first press brings the second line, the second starts the song, and later ones only
        // hide the dialog.
        switch (_tutorialStep++)
        {
            case 0:
                dialog.Show("BASE_TUTOR_2", false);
                break;
            case 1:
                _pauseButton.Node.Active = true;
                PlayGame();
                break;
        }
    }

    private void UserActionOnStateChanged(UserAction action)
    {
        if (action.ActionState != ActionStates.ReadyToInteraction)
        {
            return;
        }

        // Detached at once, so a note gives its hint a single time even if it reports this state
        // again.
        action.StateChanged -= UserActionOnStateChanged;
        action.InteractionSucceed += UserActionOnInteractionBegan;
        GetTapZoneForUserAction(action).Animator.SetBool(HandFor(action), true);
        _blocker.Active = true;
        _nextButton.Node.Active = false;
        _pauseButton.Node.Active = false;
        // The dialog still slides in, because its tween runs in real time.
        Time.Scale = 0;

        // The hint takes the place of any praise that is still up; it is the hint's voice that lifts the blocker.
        _praise?.Dispose();
        // Without this, a praise line still showing would make Show return early and the hint
        // would not be spoken.
        _tutorialDialog.Hide();
        // A further hold that was already being watched when the first was played gets
        // BASE_TUTOR_3, as taps do.
        var key = action is SlideUserAction && _tutorialLongtapCount < 1 ? "BASE_TUTOR_5" : "BASE_TUTOR_3";
        // The second callback runs on completion, when the voice ends; a missing voice completes
        // too, so the blocker does not stay up.
        _tutorialDialog.ShowAsObservable(key, false).Subscribe(_ => { }, _ => _blocker.Active = false);

        _isPausedFromTutorial = true;
        Pause();
    }

    private void UserActionOnInteractionBegan(UserAction action)
    {
        action.InteractionSucceed -= UserActionOnInteractionBegan;
        Continue(action);
    }

    /// <summary>The hinted note has been played: the song goes on, with praise for the first of each kind.</summary>
    private void Continue(UserAction action)
    {
        GetTapZoneForUserAction(action).Animator.SetBool(HandFor(action), false);
        Time.Scale = 1;
        _pauseButton.Node.Active = true;
        // Must be cleared before Unpause, which otherwise returns without resuming the song.
        _isPausedFromTutorial = false;
        Unpause();
        _tutorialDialog.Hide();
        // The old count is compared and then raised: the first tap sees 0 and is praised, a second
        // hinted tap sees 1 and is not. Taps and holds count apart.
        if ((action is TapUserAction ? _tutorialTapCount++ : _tutorialLongtapCount++) == 0)
        {
            ShowDialog();
        }
    }

    /// <summary>
    /// Delay also holds back the completion, so the panel hides two seconds after the voice ends.
    /// The subscription is kept so that a new hint can cancel that hiding, which would otherwise
    /// close the hint.
    /// </summary>
    private void ShowDialog() =>
        _praise = _tutorialDialog.ShowAsObservable("BASE_TUTOR_6", false)
            .Delay(PraiseLingers)
            .Subscribe(_ => { }, _ => _tutorialDialog.Hide());

    private IEnumerator GoOnToFirstLevel()
    {
        yield return Wait.Seconds(0.5);
        // With step 1 saved, UserState no longer insists on level number 0 when it loads. Setting
        // CurrentLevel does not save, so the Save below stores both changes.
        UserState.TutorialState.TutorialStep = 1;
        UserState.CurrentLevel = ZizoverConfig.Combiners[0];
        UserState.Save();
        GameplayInterface?.OpenPrepareScreen(true, 1, false);
    }
}
