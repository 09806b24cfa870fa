/*
 * Leads one player through refusals, a pause, a replay and badly played levels, and calls shoot
 * with a name at each stop. The steps form a chain: each leaves the game on the screen where the
 * next begins, so a step can't be moved or dropped alone.
 */
using Tovin.Tunewick;
using Tovin.UI;

namespace Tovin.Playtest;

/// <summary>The windows that a player who always wins and always has the coins never sees.</summary>
internal static class SideRoadsTour
{
    /// <summary>Begins at the map, with four levels passed and no coins.</summary>
    public static void Take(Player player, Action<string> shoot)
    {
        void Look(string name)
        {
            player.Run(1.2);
            shoot(name);
        }

        void LookAndLeave(string name)
        {
            Look(name);
            player.Press(Key.Escape);
            player.Run(1);
        }

        player.RunUntil(() => player.Find<UIController>() is { FaderIsVisible: true });
        player.Run(0.85);
        // Shot directly, because Look would first run another 1.2 seconds and miss this moment.
        shoot("start-up");

        var journey = new Journey(player);
        player.Tap(player.WaitFor<MainWindow>().SettingsButtonClicked);
        LookAndLeave("settings");
        // The settings are already closed by the Escape in LookAndLeave, so this one reaches the
        // map and raises the question.
        player.Press(Key.Escape);
        LookAndLeave("quit-question");
        // With four levels passed, level 5 is the next to play and 6 is still locked.
        player.Tap("Level_button6");
        LookAndLeave("level-locked");

        player.Progress.ViewdItems.Add("S3_Balloons");
        journey.OpenStoryLevel(4);
        player.TapUntil("Next", () => player.NodeNamed("S3_Speakers") is not null);
        player.Tap("S3_Balloons");
        LookAndLeave("item-to-be-won");
        player.Tap("S3_Speakers");
        LookAndLeave("not-enough-coins");
        player.TapUntil("Map", () => player.Shows<MainWindow>());

        journey.OpenStoryLevel(1);
        var song = journey.Prepare();
        player.Run(8);
        player.Tap("Pause");
        Look("pause");
        player.Tap(player.WaitFor<PauseScreen>().Continue);
        Look("count-down");
        new Drummer(player, song) { MissesEvery = 1 }.PlaySong();
        player.Run(3.5);
        shoot("bow");
        player.WaitFor<RewardScreen>();
        Look("result-replayed");
        journey.LeaveResult();

        // The coins come only now, since the not-enough-coins window needs a player who can't pay.
        player.Progress.AddSoft(500);
        var clumsy = new Journey(player) { MissesEvery = 1, Passing = name => shoot($"clumsy-{name}") };
        clumsy.PlayStoryLevel(5);
        clumsy.PlayDailyLevel(3);
        journey.PlayDailyLevel(3);
        Look("map-daily-cooling-down");
    }
}
