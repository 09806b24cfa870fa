using Tovin.DevServer;
using Tovin.Playtest;
using Tovin.Scenes.Tests.Modes;

namespace Tovin.Scenes.Tests.SignIn;

/// <summary>A device with the tutorial behind it, and a backend of its own.</summary>
public abstract class AccountTest : IDisposable
{
    protected AccountTest() => Server = AccountVisit.ServerFor(Device);

    protected HeadlessHost Device { get; } = new SavedGame().Install();

    protected LocalBackend Server { get; }

    protected Account? Account => Server.Accounts.Find(AccountVisit.Phone, Server.Settings.PackageId);

    protected bool HasTokens => Device.Phone.Secrets.ContainsKey("Tokens");

    protected IEnumerable<string> Events => Device.Phone.Events.Select(sent => sent.Name);

    public void Dispose()
    {
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Play(Action<Player, AccountVisit> story) => GameApp.Play(Device, player =>
    {
        player.FrameLength = 1 / 20.0;
        story(player, new AccountVisit(player, Server));
    });

    /// <summary>Leaves the device signed in, with so many coins both here and in the cloud.</summary>
    protected void SignInAndEarn(int coins) => Play((player, visit) =>
    {
        visit.SignIn();
        player.Progress.AddSoft(coins);
        player.Run(1);
    });

    protected void FillEveryPlace() =>
        Server.Accounts.Put(
            new Account(AccountVisit.Phone, Server.Settings.PackageId) { Devices = ["a", "b", "c", "d", "e"] });
}
