/*
 * Covers what happens to an account and its progress around device places, deletion and the
 * merging of saves. FillEveryPlace sets up an account with no place left, so a login has to go
 * through the unlink list. The deletion tests break the request, the refresh or the stored tokens,
 * and check whether the player is signed out and the account still exists. The later tests make
 * the local and the cloud state differ before a start or sign-in, then read SoftAmount and the
 * stored copies to see which side won.
 */
using System.Text.RegularExpressions;
using Tovin.DevServer;
using Tovin.Playtest;
using Tovin.Scenes.Tests.Modes;
using Tovin.Tunewick;
using Velmora.Zolvy;
using static Tovin.Playtest.AccountVisit;

namespace Tovin.Scenes.Tests.SignIn;

public sealed class DeviceTests : AccountTest
{
    [Theory]
    [InlineData(Fault.ErrorStatus)]
    [InlineData(Fault.TruncatedJson)]
    [InlineData(Fault.Empty)]
    [InlineData(Fault.Stall)]
    public void ADeviceListThatFailsIsShownAsAFailure(Fault fault) => Play((_, visit) =>
    {
        FillEveryPlace();
        // The method is part of the pattern: GET fetches the list of devices, while the POST of
        // the login to the same path still works.
        Server.Faults.Set("GET /api/login/", fault);
        visit.AskForCode();
        visit.TypeRightCode();
        // 61 seconds leave room for the stalled case, which fails only when its request times out.
        visit.WaitFor(WindowType.Fail, limit: 61);
        Assert.False(IsSignedIn);
    });

    [Fact]
    public void TheListComesBackAfterAFailedUnlinkAndAFailedLoginIsShown() => Play((player, visit) =>
    {
        FillEveryPlace();
        player.ExpectError("Unlink fail: ProtocolError");
        Server.Faults.Set("/api/unlink/", Fault.ErrorStatus);
        visit.AskForCode();
        visit.TypeRightCode();
        visit.UnlinkDevice();
        // A failed unlink changes nothing, so the player gets the list again and can retry.
        visit.WaitFor(WindowType.Unlink);

        Server.Faults.Clear();
        Server.Faults.Set("POST /api/login/", Fault.ErrorStatus);
        visit.UnlinkDevice();
        visit.WaitFor(WindowType.Fail);
        // The unlinking worked and only the login after it failed, so "a" stays removed: a failed
        // login does not give the place back.
        Assert.Equal(["b", "c", "d", "e"], Account!.Devices);
    });

    [Fact]
    public void UnlinkingWithoutGoingOnIsNoSignInAtTheNextStart()
    {
        FillEveryPlace();
        Play((player, visit) =>
        {
            visit.AskForCode();
            visit.TypeRightCode();
            visit.WaitFor(WindowType.Unlink);
            // Taps through the unlinking by hand to stop right after it, before the player goes
            // on. The game then ends with the device unlinked but nobody signed in.
            player.Tap("SIGNIN_LIMIT_CHOOSE");
            player.Tap("Unlink");
            player.Run(1);
        });

        Play((_, visit) =>
        {
            visit.WaitFor(WindowType.SignIn);
            Assert.False(IsSignedIn || HasTokens);
        });
    }

    [Fact]
    public void TheLabelCountsThePlacesThatAreReallyFree() => Play((player, visit) =>
    {
        visit.OpenSettings();
        // The container is not on show at this point, so inactive nodes have to be searched as
        // well.
        var list = player.World.Scenes.Find<UnlinkDeviceViewContainer>(includeInactive: true)!;
        // Three of the five places are taken, so 5 - 3 = 2 are free.
        list.Initialize(["a", "b", "c"]);
        Assert.Equal("2 places are free", list._freeDeviceLabelText.Text);
    });

    [Fact]
    public void ADeletionCountsOnlyOnceTheBackendConfirmsIt() => Play((player, visit) =>
    {
        visit.SignIn();
        visit.OpenSettings();

        // Unlinked from elsewhere, so this device is not among those listed.
        Server.Accounts.Put(Account! with { Devices = ["a", "b"] });
        player.ExpectError("Account deletion fail: ProtocolError");
        player.ExpectError("Refresh Token Validation Error");
        Server.Faults.Set("/api/deleteaccount/", Fault.ErrorStatus);
        visit.DeleteAccount();
        player.Tap("POPUP_OK");
        // The backend refused, so the account still exists and the player must stay signed in with
        // the tokens needed for another try.
        Assert.True(IsSignedIn && HasTokens);
        Assert.Single(Events, "Delete Window");

        Server.Faults.Clear();
        visit.DeleteAccount();
        player.Run(1);
        Assert.Null(Account);
        Assert.False(IsSignedIn || HasTokens || Device.Window.IsSecure);
        Assert.Null(player.NodeNamed("SETTINGS_DELETE_ACCOUNT"));
    });

    [Fact]
    public void ADeletionWithoutTokensIsAFailureThatSignsOut() => Play((player, visit) =>
    {
        visit.SignIn();
        visit.OpenSettings();
        // Takes the tokens away behind the back of the running game, which still counts as signed
        // in. No deletion can be sent without them, so the account remains while the player is
        // signed out.
        Device.Phone.Secrets.Clear();
        player.ExpectError("Unlinking fail: tokens do not exist");

        visit.DeleteAccount();

        visit.WaitFor(WindowType.Fail);
        Assert.False(IsSignedIn);
        Assert.NotNull(Account);
    });

    [Fact]
    public void ADeletionLongAfterTheSignInRefreshesTheTokenFirst() => Play((player, visit) =>
    {
        visit.SignIn();
        visit.OpenSettings();
        // After an hour the access token has to be renewed. Exactly one refresh is expected,
        // followed by the deletion itself.
        Device.Clock.Advance(TimeSpan.FromHours(1));

        visit.DeleteAccount();
        player.Run(1);

        Assert.True(Account is null, "The account is still there");
        Assert.False(IsSignedIn || HasTokens);
        Assert.Single(Server.Traffic.To("/api/refresh/"));
    });

    [Theory]
    [InlineData(Fault.Html)]
    [InlineData(Fault.Empty)]
    [InlineData(Fault.TruncatedJson)]
    [InlineData(Fault.ErrorStatus)]
    [InlineData(null)]
    public void ADeletionThatCannotGetAFreshTokenFailsAndLeadsBackToTheGame(Fault? refreshFault) => Play((player, visit) =>
    {
        visit.SignIn();
        visit.OpenSettings();
        Device.Clock.Advance(TimeSpan.FromHours(1));
        // Null stands for a healthy server with damaged tokens on the device; the other values
        // make the server's answer to the refresh the broken part.
        if (refreshFault is { } fault)
        {
            Server.Faults.Set("/api/refresh/", fault);
        }
        else
        {
            // A stored pair that no longer reads as one.
            Device.Phone.Secrets["Tokens"] = """{"access":"ey","refresh":"ey"}""";
        }

        player.ExpectError("Account deletion fail");
        player.ExpectError("Refresh Token Validation Error");
        visit.DeleteAccount();
        visit.WaitFor(WindowType.Fail, limit: 61);
        player.Tap("POPUP_OK");

        Assert.NotNull(Account);
        Assert.Single(Events, "Delete Window");
        // The failure must also undo what the account windows set up: the secure screen and the
        // portrait rotation.
        Assert.False(Device.Window.IsSecure);
        Assert.DoesNotContain(Orientation.Portrait, Device.Window.AllowedRotations);
    });

    [Fact]
    public void ProgressFromTheCloudStaysOnTheDeviceAfterADeletion()
    {
        SignInAndEarn(42);
        // Puts a different save on the device, so the 42 seen later has to have come from the
        // cloud.
        new SavedGame().Install(Device);
        Play((player, visit) =>
        {
            visit.PassWelcome();
            visit.OpenSettings();
            visit.DeleteAccount();
            player.RunUntil(() => !IsSignedIn);
        });

        // This start is without an account, so it shows that the downloaded progress was stored
        // locally and not only held in memory.
        Play((player, _) =>
        {
            player.WaitFor<MainWindow>();
            Assert.Equal(42, player.Progress.SoftAmount);
        });
    }

    [Fact]
    public void LocalProgressThatIsAheadOfTheCloudIsKeptAside()
    {
        SignInAndEarn(42);
        new SavedGame { Stars = [3, 3, 3, 2] }.Install(Device);
        // Keeps the raw text, because the copy set aside must match it character for character.
        var ahead = Device.Settings.GetString("UserState");

        Play((player, visit) =>
        {
            visit.PassWelcome();
            player.Progress.AddSoft(1);
            // 42 from the cloud plus 1 gives 43: the cloud wins even when the device is ahead, and
            // the local state is only kept as a copy.
            Assert.Equal(43, player.Progress.SoftAmount);
        });

        Assert.Equal(ahead, Device.Settings.GetString("UserState.Replaced1"));
    }

    [Fact]
    public void ProgressThatTheCloudHoldsUnreadableGivesWayToTheLocalOne()
    {
        SignInAndEarn(42);
        Server.Accounts.Put(Account! with
        {
            // Replaces only the value up to its closing quote, so the save around it stays
            // readable and just this entry is bad.
            Save = Regex.Replace(Account.Save, "\"UserState\":\"[^\"]*\"", "\"UserState\":\"<html>\""),
        });

        Play((player, visit) =>
        {
            visit.PassWelcome();
            Assert.Equal(42, player.Progress.SoftAmount);
        });

        // The text that could not be read is stored under a key of its own instead of being lost,
        // while the local 42 stays in use.
        Assert.Equal("<html>", Device.Settings.GetString("UserState.Unreadable1"));
    }

    [Fact]
    public void AConfigurationInTheCloudThatCannotBeRebuiltGivesWay()
    {
        SignInAndEarn(42);
        var stored = Regex.Match(Account!.Save, "\"ZizoverConfig\":\"([^\"]*)\"").Groups[1].Value;
        // Unlike the HTML above, this differs from the real configuration only in its reset time,
        // so the trouble shows up when the configuration is rebuilt from it.
        var absurd = SavedGameStories.WithAbsurdResetTime(stored);
        Server.Accounts.Put(Account with { Save = Account.Save.Replace(stored, absurd, StringComparison.Ordinal) });

        Play((player, visit) =>
        {
            visit.PassWelcome();
            player.WaitFor<MainWindow>();
            Assert.Equal(42, player.Progress.SoftAmount);
        });

        Assert.Equal(absurd, Device.Settings.GetString("ZizoverConfig.Unreadable1"));
    }

    [Fact]
    public void ProgressMadeAfterADeletionOutlastsTheNextSignIn() => Play((player, visit) =>
    {
        visit.SignIn();
        player.Progress.AddSoft(10);
        visit.OpenSettings();
        visit.DeleteAccount();
        player.RunUntil(() => !IsSignedIn);
        player.Progress.AddSoft(5);

        // Leaves the settings first, since SignIn begins from the game. The 10 from before the
        // deletion and the 5 after it must both be there, giving 15.
        player.Press(Key.Escape);
        visit.SignIn();
        Assert.Equal(15, player.Progress.SoftAmount);
    });

    [Fact]
    public void ACoolDownOfTheGameBeforeASignInCannotSaveOverTheAccount()
    {
        SignInAndEarn(42);
        Device.Phone.Secrets.Clear();
        Play((player, visit) =>
        {
            visit.AskForCode();
            // Makes the local configuration differ from the cloud's, so a late save by the old
            // game would be noticed.
            player.Progress.Config.TapBounty++;
            player.Progress.StartFreemodeCooldown();
            visit.TypeRightCode();
            visit.PassWelcome();
            player.Run(1);
            var saves = (Account!.Save, Device.Settings.GetString("ZizoverConfig"));

            // One step of a whole day, long enough for the cool-down started before the sign-in to
            // run out. If the old game still reacted, it would save its own state here.
            player.StepBy(TimeSpan.FromDays(1).TotalSeconds);
            player.Run(1);

            // Comparing the tuples covers both places at once, the cloud save and the
            // configuration on the device.
            Assert.True(saves == (Account.Save, Device.Settings.GetString("ZizoverConfig")));
        });
    }

    [Fact]
    public void TheOldGameCannotSaveOverADownloadThatItIsAboutToRestartOn()
    {
        SignInAndEarn(42);
        Device.Phone.Secrets.Clear();
        Play((player, visit) =>
        {
            visit.AskForCode();
            var old = player.Progress;
            old.AddSoft(-40);
            // Makes the old game, now at 42 - 40 = 2, save at the worst moment: after the download
            // and during the restart. The new game must still read 42.
            Boot.Instance!.Restarted += old.Save;
            visit.TypeRightCode();
            visit.PassWelcome();
            Assert.Equal(42, player.Progress.SoftAmount);
        });
    }
}
