/*
 * Starts the game through Play against a backend that is absent, faulty, slow or out of reach, and
 * checks that the player still reaches a usable screen and that the cloud save survives.
 * Server.Faults puts a fault on the requests that match a path, before a start or in the middle of
 * it, until it is cleared. Tests that need an account call SignInAndEarn first, which leaves one
 * with progress in the cloud. Device and Server outlast a single Play, so whatever one run stores
 * is what the next one starts from.
 */
using Kastelo.Program;
using QuillorAPI.Utility;
using Tovin.DevServer;
using Tovin.Playtest;
using Tovin.Tunewick;
using Velmora.Zolvy;
using static Tovin.Playtest.AccountVisit;

namespace Tovin.Scenes.Tests.SignIn;

public sealed class BootTests : AccountTest
{
    /// <summary>
    /// Each value runs the theory once on a new test object. Stall differs from the others in that
    /// no answer comes, so the game has to give up by itself.
    /// </summary>
    public static TheoryData<Fault> Faults =>
        [Fault.ErrorStatus, Fault.Html, Fault.Empty, Fault.TruncatedJson, Fault.Stall];

    [Fact]
    public void WithNoBackendTheGameStartsAtOnceAndOffersOnlyItsLinks()
    {
        (Device.Backend, Device.Http) = (new BackendSettings(), HttpTransport.Offline);
        Play((player, visit) =>
        {
            // The bound is in frames and not in seconds: a start that waited for any request to
            // time out would not be done after 20 steps.
            player.Step(20);
            Assert.True(player.Shows<GameMain>());
            Assert.False(Shows(WindowType.ProccessOn), "The spinner of the start stayed over the game");
            visit.OpenSettings();
            Assert.Null(player.NodeNamed("Account"));
            player.Tap("SETTINGS_SUPPORT");
            // Stricter than the absence of errors, since a mere warning fails here too.
            Assert.All(player.Entries, entry => Assert.Equal(LogLevel.Info, entry.Level));
        });
        Assert.Equal("?start=tunewick", Assert.Single(Device.Phone.OpenedLinks).Query);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void ABrokenBackendNeverHoldsTheGameOrCostsASave(Fault fault)
    {
        // Leaves 42 both on the device and in the cloud, so falling back to local progress can be
        // told from starting at nothing.
        SignInAndEarn(42);
        var cloudSave = Account!.Save;

        Server.Faults.Set("/", fault);
        Play((player, _) =>
        {
            // Unlike the list further down, this one has no cloud save error: while the switch
            // does not answer, the game starts without trying the account, and an attempt to load
            // would fail the test as an unexpected error.
            Expect(
                player,
                "Fail to recieve remote config 'sms-delay-seconds'",
                "Fail to recieve remote config 'com.tovin.tunewick/Android/Google'",
                "#WebClient# Response AdsApp/get-ads-sdk-settings fail",
                "#PreloadService# Fail to recieve remote settings 'get-ads-sdk-settings'");
            player.WaitFor<MainWindow>(limit: 200);
            // The tokens stay although nobody is signed in, because a broken backend says nothing
            // about their validity. The next start can use them again, as the second half of the
            // test does.
            Assert.Equal((false, true, 42), (IsSignedIn, HasTokens, player.Progress.SoftAmount));
        });

        // Now the switch answers, and only all the rest is broken.
        Server.Faults.Clear();
        // Covers the requests of the start apart from the one for the switch, which has to succeed
        // for the account to be tried at all.
        string[] requests = ["/sms-delay", "/getremote-table", "/privacy", "/analytics", "/adsapp", "/cloudsave"];
        Array.ForEach(requests, request => Server.Faults.Set(request, fault));
        Play((player, visit) =>
        {
            Expect(
                player,
                "Fail to recieve remote config 'sms-delay-seconds'",
                "[SheetRemoteConfigs] Fail to load file",
                "#WebClient# Response AdsApp/get-ads-sdk-settings fail",
                "#PreloadService# Fail to recieve remote settings 'get-ads-sdk-settings'",
                "CloudSave -> fail to load",
                "#WebClient# Response AdsApp/popup-payed-settings fail",
                "#PreloadService# Fail to recieve remote settings 'popup-payed-settings'");
            // The welcome appears because the tokens were kept. Tapping it starts the cloud
            // download, which fails, and the game goes on with the local 42.
            visit.WaitFor(WindowType.Hello, limit: 200);
            player.Tap("SIGNIN_HELLO_START");
            player.WaitFor<MainWindow>(limit: 400);
            Assert.Equal(42, player.Progress.SoftAmount);
        });
        // A failed download must not be followed by an upload, or the local state would replace a
        // cloud save that the game never read.
        Assert.Equal(cloudSave, Account.Save);
    }

    [Fact]
    public void APopupLookThatOnlyTricklesInHoldsTheStartBackNoLongerThanADownloadMayTake()
    {
        Server.Promo.IsOn = true;
        Device.Backend = Device.Backend with { PromoCatalog = Server.Store.CatalogPath };
        // A little data arrives every 5 ms, so a limit on silence alone would never end this
        // download; only a limit on its whole length does.
        Server.Store.Endless = TimeSpan.FromMilliseconds(5);
        Play((player, _) =>
        {
            player.ExpectError("#AssetsBundlesLoader# Fail to read catalog: The FTP download took too long");
            player.WaitFor<MainWindow>(limit: 150);
            // With the downloaded look given up, the built-in popup manager has to take its place,
            // or there would be no popups.
            Assert.Equal("Default-PopupManager", PopupManager.Instance!.Name);
            Assert.Contains(player.Entries, entry => entry.Message.Contains("The FTP download took too long"));
        });
        Server.Store.Endless = null;
    }

    [Fact]
    public void ADownloadThatOutlastsTheTimeOutIsDropped()
    {
        SignInAndEarn(42);
        var cloudSave = Account!.Save;
        // Without local progress the game depends on the download, so its loss is visible: the
        // player lands in the tutorial instead of the main window.
        Device.Settings.DeleteKey("UserState");
        Play((player, visit) =>
        {
            // A slow refresh and then a slow download: each is in time, but not both together.
            visit.WaitFor(WindowType.Hello);
            // One step of an hour makes the access token too old, which forces a refresh before
            // the download.
            player.StepBy(3600);
            Server.Faults.Set("/api/refresh/", Fault.Stall);
            player.Tap("SIGNIN_HELLO_START");
            // The refresh uses up 40 seconds before it may answer. The stall then moves to the
            // download, so the two share one time-out that neither would exceed alone.
            player.Run(40);
            Server.Faults.Clear();
            Server.Faults.Set("GET /api/cloudsave", Fault.Stall);
            visit.WaitFor(WindowType.Fail);
            player.Tap("POPUP_OK");
            player.WaitFor<TutorialZizOver>();
            // Taken before the stalled download is let go. If it were still alive, its late answer
            // would write to the stored settings and change this number.
            var revision = PlayerPrefs.Revision;

            Server.Faults.Clear();
            player.Run(1);
            Assert.Equal(revision, PlayerPrefs.Revision);
            // Ends at 1 and not at 43, which shows that the abandoned 42 did not slip in. The
            // cloud save must also stay as it was, without this new progress.
            player.Progress.AddSoft(1);
            player.Run(1);
            Assert.Equal(1, player.Progress.SoftAmount);
        });
        Assert.Equal(cloudSave, Account.Save);
    }

    [Fact]
    public void AnUnreadableRefreshAsksForANewSignInAndLetsThePlayerDecline()
    {
        SignInAndEarn(42);
        // After a day the stored tokens need a refresh, and that is answered with a page of HTML.
        Device.Clock.Advance(TimeSpan.FromDays(1));
        Server.Faults.Set("/api/refresh/", Fault.Html);
        Play((player, visit) =>
        {
            player.ExpectError("Quick access Validation Error");
            visit.WaitFor(WindowType.SignIn);
            // The sign-in window holds the start for as long as the player makes no choice, so the
            // game must still be absent after 10 seconds.
            player.Run(10);
            Assert.False(player.Shows<GameMain>());

            player.Press(Key.Escape);
            player.WaitFor<MainWindow>();
            // Here the tokens are gone, in contrast to a backend that fails as a whole, while the
            // local 42 remains.
            Assert.Equal((false, false, 42), (IsSignedIn, HasTokens, player.Progress.SoftAmount));
        });
    }

    [Fact]
    public void ALoginThatEndsAfterItsWindowsClosedStillBringsTheCloudSave()
    {
        SignInAndEarn(42);
        // Five devices fill the account and this one is not among them, so the login cannot finish
        // before one is unlinked.
        Server.Accounts.Put(Account! with { Devices = ["a", "b", "c", "d", "e"] });
        // With this value stored the start opens on the phone entry, so the visit submits the
        // number without passing through the settings.
        Device.Settings.SetString("UnlinkProcess", "true");
        // Removes the local copy, so that the 42 at the end can only come from the cloud.
        Device.Settings.DeleteKey("UserState");
        Play((player, visit) =>
        {
            visit.SubmitPhone(Phone);
            visit.WaitFor(WindowType.EnterOtpCode);
            visit.TypeRightCode();
            visit.WaitFor(WindowType.Unlink);
            // Set only now, because the first login had to answer to bring up the list. It is the
            // login after the unlinking that stalls.
            Server.Faults.Set("POST /api/login/", Fault.Stall);
            visit.UnlinkDevice();
            // The second "Loading Start" shows that the game has moved on while the login still
            // hangs; only then is the login allowed to finish.
            player.RunUntil(() => Events.Count(name => name == "Loading Start") == 2);

            Server.Faults.Clear();
            visit.PassWelcome();
            Assert.Equal(42, player.Progress.SoftAmount);
        });
    }

    [Fact]
    public void TheBootWaitsForANetworkAndTheNoticeReturnsWhenItGoes()
    {
        Device.Phone.IsReachable = false;
        Play((player, visit) =>
        {
            visit.WaitFor(WindowType.NoEnternet);
            // Runs for 90 seconds to show that no time-out lets the start slip past the missing
            // network.
            player.Run(90);
            Assert.False(player.Shows<GameMain>());

            Device.Phone.IsReachable = true;
            player.WaitFor<MainWindow>();
            player.ExpectError("NO CONNECTION");
            Device.Phone.IsReachable = false;
            // The game gets 1.1 seconds to notice a change of the network, both when it goes and
            // when it returns.
            visit.WaitFor(WindowType.NoEnternet, limit: 1.1);
            Device.Phone.IsReachable = true;
            player.RunUntil(() => !Shows(WindowType.NoEnternet), limit: 1.1);
        });
    }

    /// <summary>Lets these errors of a broken backend pass, and no others.</summary>
    private static void Expect(Player player, params string[] errors) => Array.ForEach(errors, player.ExpectError);
}
