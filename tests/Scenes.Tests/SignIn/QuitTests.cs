using Tovin.Playtest;

namespace Tovin.Scenes.Tests.SignIn;

public sealed class QuitTests : AccountTest
{
    [Fact]
    public void ADownloadUnderWayWhenTheGameQuitsEndsWithItAndTroublesNoLaterGame()
    {
        Server.Promo.IsOn = true;
        Device.Backend = Device.Backend with { PromoCatalog = Server.Store.CatalogPath };
        Server.Store.Endless = TimeSpan.FromMilliseconds(5);
        BackgroundWork? work = null;
        Play((player, _) =>
        {
            // The popup look trickles in and holds the start back, so the game quits in the middle of it.
            player.RunUntil(() => player.World.Background.IsBusy);
            player.Run(1);
            work = player.World.Background;
        });
        Assert.False(work!.IsBusy, "The download outlived its game");

        Play((player, _) =>
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            player.Step();
        });
    }
}
