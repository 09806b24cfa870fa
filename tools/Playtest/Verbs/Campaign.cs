/*
 * Plays the story levels, one daily level and free play on a headless device, then opens a second
 * device on the same folder and compares what was stored with what the first one ended with. Run
 * owns the temporary folder and carries a text summary of the progress from the first game to the
 * second. A failed check throws, so a result comes back only when all checks held.
 */
using Tovin.Tunewick;
using Tovin.Tunewick.Data;
using static Tovin.Playtest.Checks;

namespace Tovin.Playtest;

/// <summary>
/// Plays the whole game from an empty data folder, then starts it again and checks that all is still there.
/// </summary>
internal static class Campaign
{
    private const int StoryLevels = 15;
    private const int FirstDaily = 3;

    public static object Run(int fps, int seed, int missesEvery)
    {
        var folder = Directory.CreateTempSubdirectory("tunewick-campaign-");
        try
        {
            var first = Device(folder.FullName, seed, new HeadlessHost().Clock.Start);
            var progress = "";
            GameApp.Play(first, player =>
            {
                player.FrameLength = 1.0 / fps;
                PlayEverything(player, new Journey(player) { MissesEvery = missesEvery });
                progress = Summary(player.Progress);
            });

            int levels = 0, stars = 0;
            // The second clock starts where the first one stopped. From the default start it would
            // stand before the daily level was played, and the cool-down check would mean nothing.
            GameApp.Play(Device(folder.FullName, seed, first.Clock.GetUtcNow()), player =>
            {
                player.WaitFor<MainWindow>();
                Check(Summary(player.Progress) == progress, "The progress changed across a restart");
                Check(Daily(player).IsInCooldown, "The daily level's cool-down did not outlast a restart");
                levels = player.Progress.PassedLevels.Count;
                stars = player.Progress.PassedLevels.Sum(level => level.StarsNum);
            });
            return new { levels, stars, errors = 0 };
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static HeadlessHost Device(string folder, int seed, DateTimeOffset now) =>
        new() { DataFolder = folder, Settings = StoredSettings.Open(folder), Random = new Random(seed), Clock = new(now) };

    private static void PlayEverything(Player player, Journey journey)
    {
        journey.FinishTutorial();
        for (var number = 4; number <= StoryLevels; number++)
        {
            journey.PlayStoryLevel(number);
            // The tutorial has to leave three passed levels, so that level 4 makes the count 4,
            // and each later level must add exactly one.
            Check(player.Progress.PassedLevels.Count == number, $"Level {number} was not passed");
            var progress = player.Progress;
            Console.WriteLine($"Level {number}: {progress.PassedLevels[^1].StarsNum} stars, {progress.SoftAmount} coins");
        }

        journey.PlayDailyLevel(FirstDaily);
        Check(Daily(player).IsInCooldown, "The daily level was not passed");
        new FreePlayVisit(player, journey).ChangeEverything();
    }

    private static DailyLevel Daily(Player player) => player.Progress.Config.Combiners.OfType<DailyLevel>().First();

    /// <summary>
    /// Order counts: the same items listed in another order after the restart give a different
    /// string.
    /// </summary>
    private static string Summary(UserState progress) => string.Join(
        ' ',
        progress.OwnedItems
            .Concat(progress.PassedLevels.Select(level => $"{level.Name}:{level.StarsNum}"))
            .Concat(progress.LevelStateSlots.SelectMany(arrangement => arrangement.StateSlots).Select(slot => slot.ItemId))
            .Append($"{progress.SoftAmount}"));
}
