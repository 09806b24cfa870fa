/*
 * Follows the game from launch to the tutorial or the map, and through leaving, returning and
 * restarting. The first-run and reminder tests start from a host without progress, while the
 * others come in through FromMap. Results are read from what the surroundings recorded: scenes
 * loaded, alerts shown and notifications scheduled.
 */
using Tovin.Audio;
using Tovin.Permissions;
using Tovin.Playtest;
using Tovin.Tunewick;
using Tovin.Tunewick.Data;
using Tovin.UI;
using static Tovin.Scenes.Tests.Shell.ShellStories;

namespace Tovin.Scenes.Tests.Shell;

public sealed class StartUpTests
{
    [Fact]
    public void AFirstRunGoesThroughEverySceneToTheTutorialAndHasEverySound() => GameApp.Play(game =>
    {
        var scenes = new List<string>();
        // Subscribed before any waiting, since the expected list starts with the very first scene.
        game.World.Scenes.Loaded += (scene, _) => scenes.Add(scene.Name);
        var tutorial = game.WaitFor<TutorialZizOver>();
        game.Run(3);

        Assert.Equal(["Preload", "TunewickZolvyBootstrap", "Start", "Loading", "Game"], scenes);
        Assert.True(GameMain.FirstRun);
        // Repeats and None are left out, so four different instruments have to be there.
        Assert.Equal(4, tutorial.Instruments.Distinct().Count(instrument => instrument != SoundType.None));
        // Goes by the names in the enum, so a newly added Sound without a filled mixer group fails
        // here.
        Assert.All(Enum.GetNames<Sound>().Except(["None"]), sound => Assert.True(game.World.Mixer.Group(sound)!.Length > 0));
    });

    [Theory]
    [InlineData(PermissionAnswer.Granted, 1)]
    [InlineData(PermissionAnswer.Denied, 2)]
    [InlineData(PermissionAnswer.DeniedForGood, 1)]
    public void TheGameStartsWhateverIsSaidAboutRemindersAndAsksAgainOnlyAfterAPlainNo(PermissionAnswer answer, int alerts)
    {
        var host = new HeadlessHost();
        host.Phone.AlertAnswer = -1;
        host.Phone.Ungranted[PermissionBridge.SystemName(AndroidPermission.POST_NOTIFICATIONS)] = answer;
        GameApp.Play(host, game => game.WaitFor<GameplayInterface>());
        // The second start shares the host and its memory of the first answer. Alerts are counted
        // over both: a plain denial gives 2, a grant or a final denial 1.
        GameApp.Play(host, game => game.WaitFor<GameplayInterface>());

        Assert.Equal(alerts, host.Phone.ShownAlerts.Count);
    }

    [Fact]
    public void ARestartAfterASignInLeavesNothingOfTheFirstStart() => FromMap((game, first) =>
    {
        // Taken before the restart, to compare the number of root nodes and the identity of the
        // progress afterwards.
        var progress = game.Progress;
        var nodes = game.World.Scenes.Roots.Count();
        game.Find<AuthorizationController>()!.OnSuccessfulAuthorization();
        // Waits for the old hub to be gone too, because a map window by itself could still belong
        // to the first start.
        game.RunUntil(() => first.IsDestroyed && game.Shows<MainWindow>());
        game.WaitUntilUncovered();

        Assert.Equal(nodes, game.World.Scenes.Roots.Count());
        Assert.NotSame(progress, game.Find<UIController>()!.UserState);
        game.Back();
        game.Tap("Yes");
        Assert.True(game.World.IsQuitRequested);
    });

    [Fact]
    public void RemindersAreScheduledOnLeavingAndWithdrawnOnComingBack() => FromMap((game, _) =>
    {
        var scheduled = game.Host.Notifications.Scheduled;
        var daily = Player.Resolve<ZizoverConfig>().Combiners.OfType<DailyLevel>().First();
        daily.Cooldown = 2;
        // Comes after the length is set, so that the cooldown is started with the 2 given above.
        daily.StartCooldown();
        // Uses the game's clock, so the day offsets below do not depend on the real date.
        var today = Time.Clock.GetLocalNow().Date;
        game.World.Post(new InputEvent.Focus(false));
        game.Step();

        // Pairs of identifier and days from today, in scheduling order: number 4 is due tomorrow
        // and number 5 today.
        Assert.Equal(
            [(1, 3), (2, 4), (3, 5), (4, 1), (5, 0)],
            scheduled.Select(reminder => (reminder.Id, (reminder.FireTime.Date - today).Days)));
        // Index 3 is the reminder with identifier 4, tomorrow's, which has to come at nine.
        Assert.Equal(9, scheduled[3].FireTime.Hour);

        game.World.Post(new InputEvent.Focus(true));
        game.Step();
        Assert.Empty(scheduled);
    });
}
