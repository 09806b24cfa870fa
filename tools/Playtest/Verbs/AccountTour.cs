/*
 * Leads one player through the sign-in windows and takes pictures on the way. Most are shot
 * through the Passing callback of AccountVisit, which names them after the window; the resend
 * picture is shot directly. Take signs in and opens the profile, and ShowTroubles must come last,
 * as it leaves the server with a fault and the phone offline.
 */
using Tovin.DevServer;
using Velmora.Zolvy;

namespace Tovin.Playtest;

/// <summary>A way past every sign-in window.</summary>
internal static class AccountTour
{
    public static void Take(Player player, LocalBackend server, Action<string> shoot)
    {
        // The account has five devices before the sign-in, so that the window for unlinking one
        // comes up after the right code.
        server.Accounts.Put(
            new Account(AccountVisit.Phone, server.Settings.PackageId) { Devices = ["a", "b", "c", "d", "e"] });
        var visit = new AccountVisit(player, server)
        {
            Passing = screen => shoot($"account-{screen.ToLowerInvariant()}"),
        };
        visit.OpenSettings();
        player.Tap("Account");
        visit.WaitFor(WindowType.ProccessOn);
        visit.SubmitPhone(AccountVisit.Phone);
        visit.WaitFor(WindowType.EnterOtpCode);
        visit.TypeWrongCode();
        player.Run(60);
        visit.Type("12");
        shoot("account-code-resend");
        // Removes the two digits typed for the picture, so that the right code starts from an
        // empty field.
        player.Tap("Backspace");
        player.Tap("Backspace");
        visit.TypeRightCode();
        visit.UnlinkDevice();

        // Turned before the welcome is passed, so that the window about orientation appears;
        // turned back for the settings.
        player.Host.Window.Orientation = Orientation.Portrait;
        visit.PassWelcome();
        visit.WaitFor(WindowType.OrientationChange);
        player.Host.Window.Orientation = Orientation.LandscapeLeft;

        visit.OpenSettings();
        player.Tap("Account");
        visit.WaitFor(WindowType.ZolvyProfile);
        player.Press(Key.Escape);
        ShowTroubles(player, server, visit);
    }

    private static void ShowTroubles(Player player, LocalBackend server, AccountVisit visit)
    {
        // The error is announced before it is provoked, since a logged error otherwise fails the
        // run.
        player.ExpectError("Fail get devices");
        server.Faults.Set("GET /api/login/", Fault.ErrorStatus);
        visit.DeleteAccount();
        visit.WaitFor(WindowType.Fail);
        player.Press(Key.Escape);

        player.ExpectError("NO CONNECTION");
        player.Host.Phone.IsReachable = false;
        visit.WaitFor(WindowType.NoEnternet);
    }
}
