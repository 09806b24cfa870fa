/*
 * Shows the score when the screen opens and gives its ways out one shared path.
 * LeaveBehindLoadingScreen asks TryExit, covers the screen, waits, completes the game and only
 * then runs the action it was given.
 */
using System.Collections;

namespace Tovin.Tunewick;

/// <summary>What the two results share: the score, and the ways to play the level again.</summary>
public class RewardScreen : BriefingScreen
{
    private const float LoadingSeconds = 1;

    internal Label _scoreText = null!;
    internal Image[] _stars = [];

    [Dependency]
    public UIController UiController { get; set; } = null!;

    [Dependency]
    public ZizoverConfig ZizoverConfig { get; set; } = null!;

    public void OpenPrepareScreen() => LeaveBehindLoadingScreen(() => GameplayInterface.OpenPrepareScreen(true, 0, true));

    protected override void OnEnable()
    {
        _scoreText.Text = $"{UserState.CurrentLevel?.Score}";
        StartRoutine(LockInteraction());
    }

    private protected void LeaveBehindLoadingScreen(Action goOn)
    {
        // A refused exit drops the request; nothing is queued for later.
        if (TryExit())
        {
            StartRoutine(Leave(goOn));
        }
    }

    private IEnumerator Leave(Action goOn)
    {
        UiController.ShowLoadingScreen();
        yield return Wait.Seconds(LoadingSeconds);
        // The finished game must be completed before goOn opens the next screen or replays the
        // level.
        GameplayInterface.Game?.Complete();
        goOn();
    }
}
