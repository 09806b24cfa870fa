/*
 * Checks what a popup window does once it is open: when its buttons appear, where its link leads
 * and how a video affects closing. The constructor turns the carousel off. Remote values are set
 * before Start, and times are measured from the moment the popup shows.
 */
namespace Kastelo.Tests;

public sealed class WindowTests : PromoTest
{
    public WindowTests() => Server.Promo.HasCarousel = false;

    private VideoPlayer Player => Window.GetInChildren<VideoPlayer>()!;

    [Fact]
    public void AnImageShowsItsButtonsOnTheRemoteTimingsAndItsLinkOpensThePage()
    {
        Server.RemoteConfig.Values["enabling-time"] = "1.5";
        Server.RemoteConfig.Values["closing-delay"] = 5;
        Start();
        // Neither new value can be used, and the times below still follow 1.5 and 5 from the first
        // start.
        Server.RemoteConfig.Values["enabling-time"] = "1,5";
        Server.RemoteConfig.Values["closing-delay"] = "Infinity";
        Start();
        TimeUntil(() => ShowsPopup);
        // 0.5 seconds and the enabling time of 1.5 make 2.
        Assert.Equal(2, TimeUntil(() => Window.linkButton.Node.Active), 0.2);
        // Counted from the link button on: the enabling time again and the closing delay, 1.5 + 5.
        Assert.Equal(6.5, TimeUntil(() => Window.closeButton.Node.Active), 0.2);

        CloseNextPopup();
        Press(window => window.linkButton);
        Assert.False(ShowsPopup);
        Assert.Equal([new Uri("https://apps.tovin.example/quackleby?from=com.tovin.tunewick")], Device.Phone.OpenedLinks);
        Assert.Equal("""{"Name":"Popup redirect click","Value":"quackleby","Count":2}""", Device.Phone.Events[^1].Json);
    }

    [Theory]
    [InlineData(2000, 1, 0.5 + 1 + 1 + 2)]
    [InlineData(-3, 600, 0.5 + 2 + 2 + 2)]
    public void ATimingThatAChildCouldNotWaitOutGivesTheBuiltInOne(float closing, float enabling, double closableAfter)
    {
        Server.RemoteConfig.Values["closing-delay"] = closing;
        Server.RemoteConfig.Values["enabling-time"] = enabling;
        Start();
        TimeUntil(() => ShowsPopup);

        Assert.Equal(closableAfter, TimeUntil(() => Window.closeButton.Node.Active), 0.2);
        // The closing delay is out of range in both rows but the enabling time in just one, so the
        // warning is checked for the former.
        Assert.Contains(
            Run.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("\"closing-delay\""));
    }

    [Fact]
    public void ALinkThatIsNoWebAddressDoesNothing()
    {
        Server.Promo.LinkPrefix = "file:///usr/bin/";
        Start();
        Press(window => window.linkButton);

        Assert.Empty(Device.Phone.OpenedLinks);
        Assert.True(ShowsPopup);
        CloseNextPopup();
    }

    [Theory]
    [InlineData(8.0, 8.6)]
    [InlineData(null, 0.6)]
    public void AVideoCanBeClosedAtItsEndOrOnceItHasFailed(double? length, double closableAfter)
    {
        StartWithVideo(length);

        Assert.True(File.Exists(Player.Source));
        Assert.Equal(closableAfter, TimeUntil(() => Window.closeButton.Node.Active), 0.2);
        CloseNextPopup();
    }

    [Fact]
    public void FollowingTheLinkStopsTheVideo()
    {
        // A minute is long enough that the video cannot have ended by itself when the link is
        // pressed.
        StartWithVideo(length: 60);
        Press(window => window.linkButton);

        Assert.False(Player.IsPlaying);
    }

    private void StartWithVideo(double? length)
    {
        ((ScriptedVideos)Device.Videos).Length = length;
        Server.RemoteConfig.Values["view-presenter-type"] = "video";
        Start();
        TimeUntil(() => ShowsPopup);
    }
}
