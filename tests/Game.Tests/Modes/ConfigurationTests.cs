/*
 * Checks how the game's configuration is saved, restored and repaired, and how the daily level's
 * cool-down and maps work. Calling Start again plays the part of a restart: it loads the
 * configuration anew from the stored texts, so objects fetched before are stale. The main text is
 * kept under ZizoverConfig and the one before it under OldZizoverConfig, both in Base64. Tests
 * tamper with these texts or move the fake clock between two starts.
 */
using System.Text.Json;
using Newtonsoft.Json;
using Tovin.Config;
using Tovin.Engine;
using Tovin.Tunewick;
using Tovin.Tunewick.Data;

namespace Tovin.Game.Tests.Modes;

public sealed class ConfigurationTests : SavedGame
{
    /// <summary>
    /// Looked up on each use, because a restart builds new levels.
    /// </summary>
    private DailyLevel Daily => Config.Combiners.OfType<DailyLevel>().First();

    [Theory]
    [InlineData(true, 77)]
    [InlineData(false, 10)]
    public void AnUnreadableSaveFallsBackToTheBackupThenToTheSeed(bool isBackupGood, float bounty)
    {
        Start();
        Config.TapBounty = 77;
        Config.Save();
        // Each save pushes the previous text into the backup, so it takes two for the backup to
        // hold 77 as well.
        Config.Save();
        Stored.SetString("ZizoverConfig", "not base64!");
        if (!isBackupGood)
        {
            // Valid JSON, but without levels it does not count as a usable backup, and the seed
            // with its bounty of 10 takes over.
            Stored.SetString("OldZizoverConfig", ZizoverConfig.JsonDataToBase64String("{}"));
        }

        Start();

        Assert.Equal(bounty, Config.TapBounty);
        Assert.Equal("not base64!", Stored.GetString("ZizoverConfig.Unreadable1"));
        // After the recovery the backup must hold a full configuration again, not the bad text.
        Assert.Contains("DailyLevel", ZizoverConfig.Base64StringToJsonData(Stored.GetString("OldZizoverConfig")));
    }

    // A reset time that is no time of day overflows as soon as a cool-down counts against it, so it is refused even
    // while no cool-down runs: else the first daily level passed would break every later save.
    [Theory]
    [InlineData(true, "-10675199.01:48:05.4775808")]
    [InlineData(false, "-10675199.01:48:05.4775808")]
    [InlineData(false, "30.00:00:00")]
    [InlineData(false, "-00:00:01")]
    public void AStoredTextThatTheLevelsCannotWorkWithCountsAsUnreadable(bool coolingDown, string resetTime)
    {
        Start();
        Config.TapBounty = 77;
        Config.Save();
        if (coolingDown)
        {
            // Starting a cool-down saves by itself, so both branches make the second save. The
            // backup dates from before it, which is why no cool-down runs after the fallback.
            Daily.StartCooldown();
        }
        else
        {
            Config.Save();
        }

        var json = ZizoverConfig.Base64StringToJsonData(Stored.GetString("ZizoverConfig"));
        var absurd = ZizoverConfig.JsonDataToBase64String(
            json.Replace("\"04:00:00\"", $"\"{resetTime}\"", StringComparison.Ordinal));
        Stored.SetString("ZizoverConfig", absurd);

        Start();
        Assert.Equal(77, Config.TapBounty);
        Assert.False(Daily.IsInCooldown);
        Assert.Equal(absurd, Stored.GetString("ZizoverConfig.Unreadable1"));

        // The recovered level must be able to save again, with the proper reset time back in the
        // text.
        Daily.StartCooldown();
        var saved = ZizoverConfig.Base64StringToJsonData(Stored.GetString("ZizoverConfig"));
        Assert.Contains("\"_isCooledDown\": true", saved);
        Assert.Contains("\"04:00:00\"", saved);
    }

    /// <summary>
    /// The $type tag names the class to build for a list entry. Besides a foreign class, two data
    /// classes of the game itself must be refused, as they do not belong in the list of levels.
    /// </summary>
    [Theory]
    [InlineData("System.Diagnostics.Process, System.Diagnostics.Process")]
    [InlineData("Tovin.Tunewick.Data.UserState, Tunewick.Game")]
    [InlineData("Tovin.Tunewick.Data.SoftReward, Tunewick.Game")]
    public void ATagThatNamesAnotherClassIsAReadFailure(string tag) => Assert.Throws<JsonSerializationException>(
        () => JsonUtils.GetObjectFromJson<ZizoverConfig>(
            $$"""{"Combiners":[{"$type":"{{tag}}"}]}""", TypeNameHandling.All));

    /// <summary>
    /// The level resets at 04:00, and the earlier of limit and reset wins. Passed at 10:00 with a
    /// day's limit, two hours later 22 hours of the limit are left but 16 until the reset. With a
    /// limit of one hour, half an hour remains after half an hour.
    /// </summary>
    [Theory]
    [InlineData(86400, 10, 2, 16)]
    [InlineData(3600, 10, 0.5, 0.5)]
    [InlineData(86400, 2, 1, 1)]
    [InlineData(86400, 22, 3, 3)]
    public void ACoolDownEndsAtItsLimitOrAtTheNextReset(int limit, int passedAt, double hoursLater, double hoursLeft)
    {
        // The added 24 hours keep the step positive, since the fake clock cannot be advanced
        // backwards. From 12:00 to 10:00 it moves 22 hours.
        Game.Host.Clock.Advance(TimeSpan.FromHours(24 + passedAt - Game.Host.Clock.GetLocalNow().Hour));
        Start();
        Daily.Cooldown = limit;
        Daily.StartCooldown();

        Game.Host.Clock.Advance(TimeSpan.FromHours(hoursLater));
        Start();

        Assert.Equal(TimeSpan.FromHours(hoursLeft), Daily.TimeTillCooldown);
    }

    // While free play rests, nothing after the daily level saves the whole list again within the rebuild.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACoolDownThatRanOutWhileClosedIsResetWithoutStoringHalfAList(bool isFreePlayResting)
    {
        Start();
        var levels = Config.Combiners.Count;
        Daily.Configs.Add("I_A_1");
        Daily.StartCooldown();

        Game.Host.Clock.Advance(TimeSpan.FromDays(2));
        if (isFreePlayResting)
        {
            // Started after the jump in time, so it is still running when the game opens again.
            Config.FreemodeTimer!.StartCooldown();
        }

        Start();
        Assert.False(Daily.IsInCooldown);
        Assert.Empty(Daily.Configs);

        // Restoring the backup reveals what was saved during the load: a save made while the list
        // was being rebuilt would have fewer levels.
        Stored.SetString("ZizoverConfig", Stored.GetString("OldZizoverConfig"));
        Start();
        Assert.Equal(levels, Config.Combiners.Count);
    }

    [Fact]
    public void ADailyLevelIsStoredInItsFormat()
    {
        Start();
        Daily.StartCooldown();

        var json = ZizoverConfig.Base64StringToJsonData(Stored.GetString("ZizoverConfig"));
        using var stored = JsonDocument.Parse(json);
        // Type names are stored for lists too, so the entries sit under $values.
        var daily = stored.RootElement.GetProperty("Combiners").GetProperty("$values")[Config.Combiners.IndexOf(Daily)];

        // The clock fixes the time, but the offset depends on the zone of the machine.
        Assert.Matches(@"^2030-06-03T12:00:00[+-]\d\d:\d\d$", daily.GetProperty("_startCooldownTime").GetString());
        // Names and order are compared exactly, so renaming, adding or moving a stored member
        // fails here.
        Assert.Equal(
            "$type _isCooledDown _startCooldownTime ScoreToPass Reward Cooldown SongId Number StartDelay Configs "
            + "Dialogs MaxScore IsInCooldown TimeTillCooldown Name ScoreMultiplier IsTutorialLevel",
            string.Join(' ', daily.EnumerateObject().Select(member => member.Name)));
    }

    [Fact]
    public void ADailyLevelPlaysAllMapsToTheFinestBeatAndLeavesOutABrokenOne()
    {
        Start();
        ZizOver.SSoundInstr = "Bass";
        Game.World.Mixer.Add(new GroupDefinition("I_A_Bass", new SoundClip("stem", new float[400], sampleRate: 100)));
        foreach (var count in new[] { 8, 16, 12 })
        {
            GiveMap($"{count}", JsonUtils.GetJsonString(new TapMap("map", count), TypeNameHandling.All));
        }

        GiveMap("broken", "{");
        Daily.Init();

        // The map of 8 is stretched to the 16 parts of the finest one, while 12 keeps its count;
        // all share a part length of 0.25. The broken map is skipped with one error that names it.
        Assert.Equal(
            [(16, 0.25), (16, 0.25), (12, 0.25)], Daily.TapMaps.Select(map => (map.Elements.Count, map.PartLength)));
        Assert.Contains("Tapmaps/broken", Assert.Single(Game.Errors).Message);

        // Init finds maps by the names in Configs, so each text must be registered and listed
        // under the same name.
        void GiveMap(string name, string text)
        {
            Game.World.Resources.Register($"{TapMap.Folder}/{name}", text);
            Daily.Configs.Add(name);
        }
    }

    [Fact]
    public void AClockSetBackDoesNotLockADailyLevelForLongerThanADay()
    {
        Start();
        Daily.StartCooldown();

        // AdjustTime is used because Advance refuses to go back. The cool-down now starts three
        // years ahead, and the remaining time must still stay within a day.
        Game.Host.Clock.AdjustTime(Game.Host.Clock.GetUtcNow().AddYears(-3));

        Assert.InRange(Daily.TimeTillCooldown, TimeSpan.Zero, TimeSpan.FromDays(1));
    }
}
