namespace Tovin.Tunewick;

/// <summary>A daily level's result: a pass pays its coins and starts its cool-down, a fail offers another try.</summary>
public class DailyRewardScreen : RewardScreen
{
    internal Label _coins = null!;
    internal Node _replayButton = null!;

    public void SetPassed()
    {
        if (UserState.CurrentLevel is not DailyLevel level)
        {
            Log.Error("Current level is not daily");
            return;
        }

        level.StartCooldown();
        UserState.AddSoft(level.Reward.SoftAmount);
    }

    /// <summary>A daily level that is not passed keeps its maps and can be played again at once.</summary>
    public void SetUnpassed() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (UserState.CurrentLevel is not DailyLevel level)
        {
            return;
        }

        var maxScore = level.TapMaps.SelectMany(map => map.Actions).Sum(BountyOf);
        var isPassed = maxScore * level.ScoreToPass <= level.Score;
        Log.Info($"[DailyRewardScreen] isPassed = {isPassed}, score = {level.Score}, maxScore = {maxScore}");
        _coins.Text = $"{level.Reward.SoftAmount}";
        _replayButton.Active = !isPassed;
        Array.ForEach(_stars, star => star.Node.Active = isPassed);

        // Acquired only for this picture, and never saved so: the next briefing offers the prize afresh.
        level.Reward.IsAcquired = isPassed;
        RewardElements[0].Init(level.Reward, displayActiveIcons: true);
        level.Reward.IsAcquired = false;
        if (isPassed)
        {
            SetPassed();
        }
    }

    private float BountyOf(UserAction action) => action switch
    {
        SlideUserAction => ZizoverConfig.LongtapBounty,
        TapUserAction => ZizoverConfig.TapBounty,
        _ => 0,
    };
}
