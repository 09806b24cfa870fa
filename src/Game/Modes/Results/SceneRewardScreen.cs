/*
 * Plays a story result as an animation after it has been settled. OnEnable lets StoryResult work
 * out, pay and save everything, lights the stars of earlier plays and starts the bar. OnFill turns
 * each whole number that the bar passes into a star, and OnFilled decides which buttons appear, at
 * once or after a spoken line. The coins counted up here are only a picture of a balance that
 * Settle has already changed.
 */
using System.Globalization;

namespace Tovin.Tunewick;

/// <summary>A story level's result: the score pours into a bar, which lights a star and a prize at each threshold.</summary>
public class SceneRewardScreen : RewardScreen
{
    private const float FullLine = 0.7f;
    private const float LineSeconds = 1;
    private const float CountDownSeconds = 6;
    private const float FillDelay = 1;
    private const float SecondsPerStar = 4f / 3;
    private const int LastTutorialLevel = 3;
    private const int MapTourStep = 4;

    internal Slider _slider = null!;
    internal Label[] _thresholds = [];
    internal BriefingScreenRewardElement[] _thresholdsRewardElements = [];
    internal Label _softAmountText = null!;
    internal Node _replayButton = null!;

    /// <summary>Each widens to <see cref="FullLine"/> when its star is won.</summary>
    internal Node[] _linesFill = [];

    /// <summary>The first plays as the bar starts to fill, the others for each new star.</summary>
    internal Animator[] _coinsAnim = [];

    private readonly List<Tween> _tweens = [];
    private StoryResult _result = null!;
    /// <summary>
    /// The balance on the label, which WinStar raises prize by prize; it is not the player's real
    /// balance.
    /// </summary>
    private float _shownSoftAmount;

    /// <summary>How many thresholds the bar has passed; -1 until it starts.</summary>
    private int _currentRewardAnimation;

    public void ReplayButtonClicked()
    {
        // Restored before leaving, so that neither the wait in Leave nor the replayed song runs at
        // a changed speed.
        Time.Scale = 1;
        LeaveBehindLoadingScreen(GameplayInterface.ReplayLevel);
    }

    public override void ShowMainScreen() => GameplayInterface.OpenMapWindow(0, false);

    public void PlayAnimCoins(int i) => _coinsAnim[i].SetTrigger(PlayTrigger);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (UserState.CurrentLevel is not SceneLevel level)
        {
            return;
        }

        _nextButton.Active = false;
        _replayButton.Active = false;
        // Comes before Settle, which marks won prizes as acquired, so the prizes are first drawn
        // as they stood before this play.
        ShowUnwonRewards(level);

        _result = new StoryResult(level, UserState);
        // The stars, the balance and HadNoRecord hold only defaults until this call, so nothing
        // below may move above it.
        _result.Settle();
        MainWindow.NeedToRefocus |= _result.HadNoRecord;
        ShowSoftAmount(_result.SoftAmountBeforeReward);
        for (var star = 0; star < _result.OldStarsNum; star++)
        {
            _linesFill[star].Scaled(FullLine);
            LightReward(star);
        }

        StartFill(level.Score, _result.Fill);
    }

    /// <summary>
    /// The base's frame work waits for the replay button, so it does not run while the bar fills or
    /// a line is spoken.
    /// </summary>
    protected override void OnFrame()
    {
        if (_replayButton.Active)
        {
            base.OnFrame();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A tween left running could still call OnFill or OnFilled and change a closed screen.
        _tweens.ForEach(tween => tween.Kill());
        _tweens.Clear();
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        if (!hasFocus && IsRunning && UserState.CurrentLevel?.Number == LastTutorialLevel)
        {
            BeginMapTour();
        }
    }

    public void DialogSoundCompleted(TutorialDialog dialog) => EndDialog();

    private protected override void EndDialog()
    {
        base.EndDialog();

        // An earlier play may hold the three stars; then this one leads on only through another try.
        _nextButton.Active = _result.StarsNum == StoryResult.MostStars;
        _replayButton.Active = !_nextButton.Active;
    }

    private void ShowUnwonRewards(SceneLevel level)
    {
        Array.ForEach(_linesFill, line => line.Scaled(0, FullLine));
        // Zip stops at the shorter list, so rewards beyond the last element are not drawn here.
        foreach (var (element, reward) in _thresholdsRewardElements.Zip(level.Rewards))
        {
            element.Init(reward, displayActiveIcons: false);
        }

        foreach (var (label, reward) in _thresholds.Zip(level.Rewards))
        {
            label.Text = $"{reward.Threshold}";
        }
    }

    private void StartFill(int score, float target)
    {
        _currentRewardAnimation = -1;
        _slider.Value = 0;
        _tweens.Add(Tween.Number(() => score, left => _scoreText.Text = $"{(int)left}", 0, CountDownSeconds, Node));
        // The time grows with the target: 1.5 stars take 2 seconds and the full 3 take 4, after
        // one second's delay.
        var fill = _slider.ValueTo(target, target * SecondsPerStar).Delayed(FillDelay);
        _tweens.Add(fill.OnUpdate(OnFill).OnComplete(OnFilled));
    }

    private void OnFill()
    {
        if (_currentRewardAnimation < 0)
        {
            _currentRewardAnimation = 0;
            PlayAnimCoins(0);
        }

        // A long frame may carry the bar past more than one threshold.
        while (_slider.Value >= _currentRewardAnimation + 1)
        {
            // If one frame takes the bar from 0.9 to 2.1, stars 0 and 1 are won and the counter
            // stops at 2. Fill never exceeds 3, so the last index is 2.
            WinStar(_currentRewardAnimation++);
        }
    }

    private void WinStar(int star)
    {
        _tweens.Add(_linesFill[star].ScaleXTo(FullLine, LineSeconds).Eased(Ease.OutElastic));
        // A star on the record was lit in OnEnable and paid for in an earlier play, so only its
        // line moves.
        if (star >= _result.OldStarsNum)
        {
            LightReward(star);
            // Index 0 belongs to the start of the fill, so three stars need four animators.
            PlayAnimCoins(star + 1);
            // An item prize is no SoftReward; the cast gives null and the label grows by 0.
            var coins = _result.Level.Rewards.ElementAtOrDefault(star) as SoftReward;
            ShowSoftAmount(_shownSoftAmount + (coins?.SoftAmount ?? 0));
        }
    }

    private void OnFilled()
    {
        var isTutorial = !UserState.TutorialState.IsPassed;
        // During the tutorial the way on opens only with three stars, won now or in an earlier
        // play.
        var mayGoOn = !isTutorial || _result.BestStarsNum == StoryResult.MostStars;
        var number = _result.Level.Number;
        if (isTutorial && mayGoOn && number is 1 or 2)
        {
            SayBeforeNext(number == 1 ? "OTHER_BRIEFS_1" : "OTHER_BRIEFS_4", DialogSoundCompleted);
            // Both buttons stay hidden while the line is spoken; EndDialog then shows exactly one
            // of them.
            return;
        }

        if (isTutorial && mayGoOn && number == LastTutorialLevel)
        {
            BeginMapTour();
        }

        _nextButton.Active = mayGoOn;
        _replayButton.Active = true;
    }

    private void LightReward(int star)
    {
        if (_result.Level.Rewards.ElementAtOrDefault(star) is { } reward)
        {
            _thresholdsRewardElements[star].Init(reward, displayActiveIcons: true);
        }
    }

    private void ShowSoftAmount(float amount)
    {
        _shownSoftAmount = amount;
        // The invariant culture keeps the decimal sign the same in every device language.
        _softAmountText.Text = amount.ToString(CultureInfo.InvariantCulture);
    }

    private void BeginMapTour()
    {
        // Sets a fixed step instead of adding one, so calls from both OnAppFocus and OnFilled
        // leave the same value.
        UserState.TutorialState.TutorialStep = MapTourStep;
        UserState.Save();
    }
}
