/*
 * Takes one account through its life on a single LocalBackend. The first device signs in and
 * plays, which fixes the number of passed levels; each later device joins and must find that same
 * number. The last device to join comes back a day later and deletes the account. The order
 * matters, because each step relies on what the server has kept from the ones before.
 */
using Tovin.DevServer;
using Tovin.Tunewick;
using Velmora.Zolvy;
using static Tovin.Playtest.AccountVisit;
using static Tovin.Playtest.Checks;

namespace Tovin.Playtest;

/// <summary>
/// The life of an account on a development server: from the first sign-in, over six devices, to its deletion.
/// </summary>
internal static class AccountStory
{
    /// <summary>
    /// One more than the limit, so that the last device has to unlink another: with a limit of 5
    /// there are 6.
    /// </summary>
    private const int Devices = AccountEndpoints.DeviceLimit + 1;

    public static object Run()
    {
        var device = PastFirstSong(new HeadlessHost());
        using var server = ServerFor(device);
        var levels = SignInAndPlay(device, server);
        for (var number = 2; number <= Devices; number++)
        {
            // The new device takes over the clock of the previous one, so time runs on through the
            // story instead of starting afresh.
            device = server.Connect(PastFirstSong(new HeadlessHost { Clock = device.Clock }));
            Join(device, server, number, levels);
        }

        ReturnAndDelete(device, server);
        // This line is reached only when nothing has thrown, hence the constant 0 for errors.
        return new { devices = Devices, levels, refreshes = server.Traffic.To("/api/refresh/").Count, errors = 0 };
    }

    private static int SignInAndPlay(HeadlessHost device, LocalBackend server)
    {
        var levels = 0;
        GameApp.Play(device, player =>
        {
            var visit = new AccountVisit(player, server);
            visit.AskForCode();
            var restarts = 0;
            // Subscribed while the game is already running, so its first start is not counted.
            // Only the restart that follows signing in should be.
            player.World.Scenes.Loaded += (scene, _) => restarts += scene.Name == SceneNames.Start ? 1 : 0;
            visit.TypeWrongCode();
            Check(!IsSignedIn, "A wrong code was accepted");
            visit.TypeRightCode();
            visit.PassWelcome();

            new Journey(player).PlayStoryLevel(2);
            // One more second gives a belated second restart the chance to show in the count.
            player.Run(1);
            Check(restarts == 1, $"The game restarted {restarts} times");
            levels = player.Progress.PassedLevels.Count;
        });
        Console.WriteLine($"Device 1: signed in after a wrong code and passed level {levels}");
        return levels;
    }

    private static void Join(HeadlessHost device, LocalBackend server, int number, int levels)
    {
        var isOverLimit = number > AccountEndpoints.DeviceLimit;
        GameApp.Play(device, player =>
        {
            var visit = new AccountVisit(player, server);
            visit.AskForCode();
            // Without this the later check would prove little: equal counts show that progress
            // came from the account only if the device had less before.
            Check(player.Progress.PassedLevels.Count < levels, "The device has the progress before it signs in");
            visit.TypeRightCode();
            if (isOverLimit)
            {
                visit.UnlinkDevice();
            }

            visit.PassWelcome();
            player.WaitFor<MainWindow>();
            Check(player.Progress.PassedLevels.Count == levels, $"The progress did not reach device {number}");
        });
        Console.WriteLine($"Device {number}: {(isOverLimit ? "unlinked another and " : "")}found the progress");
    }

    private static void ReturnAndDelete(HeadlessHost device, LocalBackend server)
    {
        // The day passes while the game is closed, so the next start meets an expired token.
        device.Clock.Advance(TimeSpan.FromDays(1));
        // Counted before the game starts, because the refresh belongs to the start. Exactly one
        // more is expected, so a repeated refresh fails too.
        var refreshes = server.Traffic.To("/api/refresh/").Count;
        GameApp.Play(device, player =>
        {
            var visit = new AccountVisit(player, server);
            visit.PassWelcome();
            Check(
                server.Traffic.To("/api/refresh/").Count == refreshes + 1, "The expired token was not refreshed once");

            visit.OpenSettings();
            visit.DeleteAccount();
            // Waits for the device to be signed out before asking the server, so both sides are
            // checked.
            player.RunUntil(() => !IsSignedIn);
            Check(server.Accounts.Find(Phone, ZolvyAccessManager.AppId) is null, "The account is still there");
        });
        Console.WriteLine("A day later: came back on a refreshed token and deleted the account");
    }
}
