/*
 * Starts the game from stored data that no longer fits it and checks that play goes on. The data
 * is spoiled either in the host's settings before the start or in the loaded configuration before
 * a level is opened. Journey then plays the level as usual, so the tests cover the whole way and
 * not just the loading.
 */
using Tovin.Playtest;
using Tovin.Scenes.Tests.Shell;
using Tovin.Tunewick;
using Tovin.Tunewick.Data;

namespace Tovin.Scenes.Tests.Modes;

/// <summary>Saves that name what the game no longer has.</summary>
public sealed class StaleSaveTests
{
    /// <summary>
    /// The first case names an unknown instrument and a level index far beyond the list; the second
    /// owns nothing although it claims to be at index 3.
    /// </summary>
    [Theory]
    [InlineData("""{"OwnedItems":["INSTR_Gone","INSTR_Guitar"],"_currentLevelIndex":99}""")]
    [InlineData("""{"OwnedItems":[],"_currentLevelIndex":3}""")]
    public void TheFirstSongIsPlayedWhateverIsStoredAsOwnedOrCurrent(string progress)
    {
        var host = new HeadlessHost();
        // The state has to be stored before the game starts, because it is read from the host's
        // settings.
        host.Settings.SetString("UserState", progress);
        GameApp.Play(host, game =>
        {
            game.FrameLength = 1 / 30.0;
            new Journey(game).PlayFirstSong();
            game.WaitFor<PrepareScreen>();
        });
    }

    [Fact]
    public void ALevelWhoseWishAndPrizeAreGoneIsPlayedWithoutThem() => new SavedGame().Play((game, hub) =>
    {
        game.FrameLength = 1 / 30.0;
        game.ExpectError("Not found gameObject");
        var level = (SceneLevel)game.Progress.Config.Combiners[0];
        level.Requirements[0].Item = "INSTR_Gone";
        ((ItemReward)level.Rewards[2]).ItemId = "S4_Gone";
        var journey = new Journey(game);
        journey.OpenStoryLevel(1);
        game.Tap("Next");

        var screen = game.Find<PrepareScreen>()!;
        // The level's first wish is gone, so a single Next brings up no choice for it. Its mark is
        // hidden too, while the other two stay.
        Assert.False(screen._focusFader.Active);
        Assert.Equal([false, true, true], screen._requiremenToggles.Select(wish => wish.Node.Active));

        journey.PlayPreparedLevel();
        Assert.Equal(3, level.ScoreMultiplier);
        // The third prize no longer exists and is shown without a picture; the coin rewards before
        // it keep theirs.
        Assert.Equal([true, true, false], game.Find<SceneRewardScreen>()!._thresholdsRewardElements.Select(IsPictured));
        journey.LeaveResult();
    });

    [Fact]
    public void ADailyLevelWhoseMapsAreGoneDrawsNewOnes() => new SavedGame().Play((game, hub) =>
    {
        game.FrameLength = 1 / 30.0;
        game.ExpectError("I_A_99");
        var level = game.Progress.Config.Combiners.OfType<DailyLevel>().First();
        // The only map listed does not exist, so the level can be played just by drawing others.
        // The cool-down at the end shows that it was played through and rewarded.
        level.Configs = ["I_A_99"];

        new Journey(game).PlayDailyLevel(level.Number);
        Assert.True(level.IsInCooldown);
    });

    [Fact]
    public void AConfigurationThatCannotBeRebuiltGivesWayAndLaterSavesAreKept()
    {
        var host = new SavedGame().Install();
        // An empty visit makes the game write a real configuration, which is then spoiled. That
        // keeps the text readable and confines the damage to its times.
        ShellStories.FromMap(host, (_, _) => { });
        var absurd = SavedGameStories.WithAbsurdResetTime(host.Settings.GetString("ZizoverConfig"));
        host.Settings.SetString("ZizoverConfig", absurd);

        ShellStories.FromMap(host, (game, _) =>
        {
            // The rejected text is kept unchanged under a key of its own. Starting a cool-down
            // then saves to the usual key, and decoding that value shows that the new state really
            // reached it.
            Assert.Equal(absurd, host.Settings.GetString("ZizoverConfig.Unreadable1"));
            game.Progress.StartFreemodeCooldown();
            var saved = ZizoverConfig.Base64StringToJsonData(host.Settings.GetString("ZizoverConfig"));
            Assert.Contains("\"04:00:00\"", saved);
            Assert.Contains("\"_isCooledDown\": true", saved);
        });
    }

    private static bool IsPictured(BriefingScreenRewardElement prize) => prize._image.Enabled;
}
