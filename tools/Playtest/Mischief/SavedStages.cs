/*
 * Plays a new game once from its first start and copies its settings at each stage, so every stage
 * builds on the one before it. The list opens with an empty save, and Keep appends the others in
 * order of progress. The tutorial is really played, through Journey; the two late stages are
 * reached faster, by PassUpTo writing levels, items and coins straight into the progress.
 */
using Tovin.Tunewick;
using Tovin.Tunewick.Data;

namespace Tovin.Playtest;

/// <summary>What is stored on a device at several stages of progress.</summary>
internal static class SavedStages
{
    /// <summary>A check plays a whole level, so a stage of the tutorial is over after a burst or two.</summary>
    public static List<(string Name, Dictionary<string, string> Save, int Bursts)> Make()
    {
        List<(string, Dictionary<string, string>, int)> stages = [("the first run", [], 2)];
        GameApp.Play(player =>
        {
            // Takes a copy at once, because the same settings go on changing as the journey
            // continues.
            void Keep(string name, int bursts) => stages.Add((name, Copy(player.World.Settings), bursts));

            player.FrameLength = 1 / 30.0;
            var journey = new Journey(player);
            journey.PlayFirstSong();
            player.WaitFor<PrepareScreen>();
            Keep("tutorial level 1", 1);
            journey.PlayPreparedLevel();
            journey.LeaveResult();
            Keep("tutorial level 2", 1);
            journey.PlayStoryLevel(2);
            Keep("tutorial level 3", 2);
            journey.PlayStoryLevel(3);
            Keep("the tour of the map", 5);
            player.RunUntil(() => player.Progress.TutorialState.IsPassed, limit: 60);
            PassUpTo(player.Progress, 8, coins: 20);
            Keep("the middle of the story", 6);
            PassUpTo(player.Progress, 15, coins: 2000);
            Keep("the end of the story", 6);
        });
        return stages;
    }

    public static Dictionary<string, string> Copy(StoredSettings settings) =>
        settings.Keys.ToDictionary(key => key, key => settings.GetString(key));

    private static void PassUpTo(UserState progress, int last, int coins)
    {
        // Take comes before Skip, so last counts from the first level: with 3 levels passed and
        // last 8, levels 4 to 8 are added.
        foreach (var level in progress.Config.Combiners.OfType<SceneLevel>().Take(last).Skip(progress.PassedLevels.Count))
        {
            // Gives 1 to 3 stars in turn: level 4 gets 2, level 5 gets 3, level 6 gets 1.
            var stars = 1 + level.Number % 3;
            progress.PassedLevels.Add(new LevelState(level.Name) { StarsNum = stars });
            progress.OwnedItems.AddRange(level.Rewards.Take(stars).OfType<ItemReward>().Select(reward => reward.ItemId));
        }

        progress.AddSoft(coins - (int)progress.SoftAmount);
    }
}
