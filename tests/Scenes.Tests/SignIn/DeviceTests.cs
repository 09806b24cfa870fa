using Tovin.DevServer;
using Tovin.Playtest;
using Velmora.Zolvy;
using static Tovin.Playtest.AccountVisit;

namespace Tovin.Scenes.Tests.SignIn;

public sealed class DeviceTests : AccountTest
{
    [Theory]
    [InlineData(Fault.ErrorStatus)]
    [InlineData(Fault.TruncatedJson)]
    [InlineData(Fault.Empty)]
    public void ADeviceListThatFailsIsShownAsAFailure(Fault fault) => Play((_, visit) =>
    {
        FillEveryPlace();
        Server.Faults.Set("GET /api/login/", fault);
        visit.AskForCode();
        visit.TypeRightCode();
        visit.WaitFor(WindowType.Fail);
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
        visit.WaitFor(WindowType.Unlink);

        Server.Faults.Clear();
        Server.Faults.Set("POST /api/login/", Fault.ErrorStatus);
        visit.UnlinkDevice();
        visit.WaitFor(WindowType.Fail);
        Assert.Equal(["b", "c", "d", "e"], Account!.Devices);
    });

    [Fact]
    public void TheLabelCountsThePlacesThatAreReallyFree() => Play((player, visit) =>
    {
        visit.OpenSettings();
        var list = player.World.Scenes.Find<UnlinkDeviceViewContainer>(includeInactive: true)!;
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
    public void ProgressMadeAfterADeletionOutlastsTheNextSignIn() => Play((player, visit) =>
    {
        visit.SignIn();
        player.Progress.AddSoft(10);
        visit.OpenSettings();
        visit.DeleteAccount();
        player.RunUntil(() => !IsSignedIn);
        player.Progress.AddSoft(5);

        player.Press(Key.Escape);
        visit.SignIn();
        Assert.Equal(15, player.Progress.SoftAmount);
    });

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
            Boot.Instance!.Restarted += old.Save;
            visit.TypeRightCode();
            visit.PassWelcome();
            Assert.Equal(42, player.Progress.SoftAmount);
        });
    }
}
