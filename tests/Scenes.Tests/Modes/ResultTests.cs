/*
 * Checks what a finished level pays, records and unlocks. Story results are opened through
 * FinishLevel, which sets a score and skips the song, while the daily level is really entered and
 * played. The plays within a test share one Progress, so each expected sum depends on the stars
 * and coins gained before it.
 */
using Tovin.Audio;
using Tovin.Playtest;
using Tovin.Tunewick;
using Tovin.Tunewick.Data;

namespace Tovin.Scenes.Tests.Modes;

public sealed class ResultTests
{
    /// <summary>
    /// Paid in the first test for each finished play on top of the star rewards, even at a score of
    /// -40. The tutorial test expects no coins at all.
    /// </summary>
    private const int Bonus = 50;

    [Fact]
    public void EachStarPaysOnceAndAWeakerPlayTakesNothingAway() => new SavedGame().Play((game, hub) =>
    {
        // Rewards are ordered by star: the first two pay coins and the third gives an item.
        var rewards = ((SceneLevel)game.Progress.Config.Combiners[3]).Rewards;
        var prize = ((ItemReward)rewards[2]).ItemId;
        (int Score, int Paid, int? Record)[] plays =
        [
            (-40, 0, null),
            (rewards[0].Threshold - 1, 0, null),
            (rewards[0].Threshold, ((SoftReward)rewards[0]).SoftAmount, 1),
            (rewards[2].Threshold, ((SoftReward)rewards[1]).SoftAmount, 3),
            (rewards[1].Threshold, 0, 3),
        ];
        // The order of the rows matters. The fourth row jumps from one star to three and pays only
        // the second star's coins, because the first star was paid in the row before. The last row
        // earns two stars, pays nothing new and leaves the record at 3.
        foreach (var (score, paid, record) in plays)
        {
            // Must be read before FinishLevel, because the coins are already credited when the
            // result appears. The label on the screen is compared only later, once the replay
            // button can be tapped.
            var expected = game.Progress.SoftAmount + Bonus + paid;
            var result = game.FinishLevel(4, score);
            Assert.False(Sound.Clapping.IsPlaying());
            Assert.Equal(expected, game.Progress.SoftAmount);
            // Index 3 is level 4. The lookup gives null as long as that level has not been passed.
            Assert.Equal(record, game.Progress.PassedLevels.ElementAtOrDefault(3)?.StarsNum);
            Assert.Equal(record == 3, game.Progress.OwnedItems.Contains(prize));

            game.RunUntil(() => game.CanTap(result._replayButton));
            game.Run(1);
            Assert.Equal($"{expected}", result._softAmountText.Text);
            Assert.Equal(record ?? 0, result._linesFill.Count(star => star.LocalScale.X > 0));
            game.LeaveResult();
            // Waits for the applause to end, or it would still sound when the next row checks that
            // its result opens in silence.
            game.RunUntil(() => !Sound.Clapping.IsPlaying());
        }
    });

    [Fact]
    public void TheTutorialGoesOnOnlyWithThreeStarsEvenFromALevelPastItsOwn() =>
        new SavedGame { Tutorial = new() { TutorialStep = 3 } }.Play((game, hub) =>
        {
            var rewards = ((SceneLevel)game.Progress.Config.Combiners[3]).Rewards;
            // Enough for two stars only: Next stays inactive, and level 4 is neither added to the
            // three passed levels nor paid for.
            var result = game.FinishLevel(4, rewards[1].Threshold);
            game.RunUntil(() => game.CanTap(result._replayButton));
            Assert.False(result._nextButton.Active);
            Assert.Equal((3, 0), (game.Progress.PassedLevels.Count, game.Progress.SoftAmount));
            game.Press(Key.Escape);
            game.Run(1);

            game.FinishLevel(4, rewards[2].Threshold);
            game.LeaveResult();
            Assert.True(game.Progress.TutorialState.IsPassed);
            Assert.NotNull(game.NodeNamed("Daily3"));
        });

    [Fact]
    public void EscapeAfterReplayDoesNotTurnItIntoAWayToTheMap() => new SavedGame().Play((game, hub) =>
    {
        game.FinishLevel(4, 0);
        game.Run(2);
        game.Tap("Replay");
        // Escape follows Replay with no Run between them, so it arrives while the change of screen
        // is still under way.
        game.Press(Key.Escape);
        game.Run(3);
        Assert.True(game.Shows<PrepareScreen>());
        Assert.False(game.Shows<MainWindow>());
    });

    [Fact]
    public void ADailyLevelPaysForAPassThenRestsAndComesBackEveryDay() => new SavedGame().Play((game, hub) =>
    {
        var daily = game.Progress.Config.Combiners.OfType<DailyLevel>().First();
        Assert.Null(game.NodeNamed("Daily4"));
        game.Tap("Daily3");
        // This first visit taps through without playing any notes. It may be repeated but pays
        // nothing.
        game.TapUntil("Next", game.Shows<ZizOver>);
        Assert.True(game.WaitFor<DailyRewardScreen>(limit: 200)._replayButton.Active);
        game.LeaveResult();
        Assert.Equal(0, game.Progress.SoftAmount);

        // A second day proves that the level pays again after its rest, so the total is twice the
        // reward.
        for (var day = 1; day <= 2; day++)
        {
            new Journey(game).PlayDailyLevel(3);
            Assert.Equal(day * daily.Reward.SoftAmount, game.Progress.SoftAmount);
            Assert.Null(game.NodeNamed("Daily3"));

            var clock = game.Find<DailyLevelTimer>()!.GetInChildren<Label>()!;
            // Leaves about 3600.5 seconds, shown as hours and minutes: "01:00". One second later
            // 3599.5 remain and the clock changes to minutes and seconds, "59:59". The last 3600
            // seconds then carry it past zero.
            game.StepBy(daily.TimeTillCooldown.TotalSeconds - 3600.5);
            Assert.Equal("01:00", clock.Text);
            game.StepBy(1);
            Assert.Equal("59:59", clock.Text);
            game.StepBy(3600);
            Assert.NotNull(game.NodeNamed("Daily3"));
        }
    });
}
