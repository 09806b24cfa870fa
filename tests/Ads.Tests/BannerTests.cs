/*
 * Drives the banner through the controller and compares what the network displays with what the
 * controller reports. ShowsBanner is true as soon as the banner is visible, while BannerShown can
 * follow later, and the tests use that gap.
 */
using TrezzikGames.AdvertisementPlugin.House;

namespace TrezzikGames.AdvertisementPlugin.Tests;

public sealed class BannerTests : IDisposable
{
    private readonly AdRun _run = new AdRun().Started();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void ItMovesRefreshesAndHides()
    {
        _run.Ads.ShowBanner(PlaceOnScreen.Center);
        _run.RunUntil(() => _run.Ads.BannerShown);
        Assert.True(_run.Network._banner.Node.Position.Y < 0);

        _run.Ads.ShowBanner(PlaceOnScreen.TopRight);
        _run.Run(35);
        Assert.True(_run.Network._banner.Node.Position is { X: > 0, Y: > 0 });
        // Counts the impressions of the whole run, at both places together, so the 35 seconds and
        // the 3 belong together.
        Assert.Equal(3, _run.Events.Count(sent => sent == "Ad Shown Impression"));

        _run.Ads.HideBanner();
        Assert.False(_run.ShowsBanner || _run.Ads.BannerShown);
    }

    [Theory]
    [InlineData("shown", true)]
    [InlineData("loading", true)]
    [InlineData("not counted yet", true)]
    [InlineData("hidden", false)]
    [InlineData("never asked for", false)]
    public void ASuspensionAlwaysLiftsAndBringsBackOnlyABannerThatWasWanted(string state, bool comesBack)
    {
        if (state != "never asked for")
        {
            _run.Ads.ShowBanner(PlaceOnScreen.BottomCenter);
            // Decides how far the banner gets before it is suspended: "loading" stops at once,
            // "not counted yet" stops when it is visible, and "shown" and "hidden" wait until the
            // controller reports it.
            _run.RunUntil(() => state switch
            {
                "loading" => true,
                "not counted yet" => _run.ShowsBanner,
                _ => _run.Ads.BannerShown,
            });
        }

        if (state == "hidden")
        {
            _run.Ads.HideBanner();
        }

        var blocker = new Blocker();
        _run.Ads.SuspendDisplayBanner(blocker);
        _run.Run(12);
        Assert.False(_run.ShowsBanner);

        // Only changes a flag and tells nobody, so the controller has to look again by itself; it
        // gets six seconds for that.
        blocker.RemoveRestriction();
        _run.Run(6);
        Assert.Equal(comesBack, _run.ShowsBanner);

        // Asked for in every case, also where nothing came back, to show that the suspension is
        // over and not merely out of sight.
        _run.Ads.ShowBanner(PlaceOnScreen.BottomCenter);
        _run.RunUntil(() => _run.Ads.BannerShown);
    }

    [Fact]
    public void AFailedLoadIsTriedAgain()
    {
        _run.Network.Faults = HouseFaults.Load;
        _run.Ads.ShowBanner(PlaceOnScreen.BottomCenter);
        _run.Run(7);
        _run.Network.Faults = HouseFaults.None;

        // The fault is lifted 7 seconds after the request and the banner comes 4 seconds later, so
        // about 11 seconds after it was asked for, give or take half a second.
        Assert.Equal(4, _run.TimeUntil(() => _run.Ads.BannerShown), 0.5);
    }
}
