/*
 * Starts the interstitial timer for each test and measures when ads come, using the timers set in
 * AdRun.Started: 10 seconds to the first and 20 to later ones. TimeUntil counts simulated real
 * time, which goes on while an ad or Time.Scale stops the game's own clock. The tolerances allow
 * for loading and for whole frames.
 */
using TrezzikGames.AdvertisementPlugin.House;

namespace TrezzikGames.AdvertisementPlugin.Tests;

public sealed class InterstitialTests : IDisposable
{
    private readonly AdRun _run = new AdRun().Started();

    public InterstitialTests() => _run.Ads.StartInterstitialTimer();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void TheFirstComesAfterTheFirstTimerAndTheNextCountsFromItsClosing()
    {
        Assert.Equal(10, _run.TimeUntil(() => _run.ShowsAd), 0.3);
        // The ad stays open for longer than the regular timer of 20, so a count from its opening
        // would make the next one due at once.
        _run.Run(60);
        _run.CloseAd();

        Assert.Equal(["Ad Show Requested", "Ad Loaded", "Ad Shown Show", "Ad Closed Closed"], _run.Events);
        Assert.Equal(20, _run.TimeUntil(() => _run.ShowsAd), 0.3);
    }

    [Fact]
    public void TheCountRestsWhileSuspendedOrWhileTheGameIsStopped()
    {
        _run.Run(4);
        _run.Ads.InterstitialPlayer.Suspend();
        _run.Run(30);
        _run.Ads.InterstitialPlayer.Continue();
        Time.Scale = 0;
        _run.Run(30);
        Time.Scale = 1;

        // Only the first 4 seconds counted, so 10 - 4 = 6 are left; neither pause of 30 seconds
        // adds to them.
        Assert.Equal(6, _run.TimeUntil(() => _run.ShowsAd), 0.3);
    }

    [Fact]
    public void ABlockerIsAskedEveryFiveSecondsSurvivesASecondConstructAndIsForgottenAtTheShowing()
    {
        var blocker = new Blocker();
        _run.Ads.AddInterstitialBlocker(blocker);
        // Started takes 5 steps of 0.05 s, so 22 seconds have passed. The ad was due at 10 and the
        // blocker was asked at 10, 15 and 20; the next time is 25, which is 3 seconds away.
        _run.Started().Run(21.75);
        blocker.RemoveRestriction();
        Assert.Equal(3, _run.TimeUntil(() => _run.ShowsAd), 0.4);

        // Blocks again while the ad is showing. If the controller still held the blocker, the next
        // ad wouldn't come after 20 seconds.
        blocker.InterstitialDisplayBlocked = true;
        _run.CloseAd();
        Assert.Equal(20, _run.TimeUntil(() => _run.ShowsAd), 0.3);
    }

    [Fact]
    public void AFailedLoadIsRetriedEveryFiveSecondsAndAFailedShowingCountsAsAClosing()
    {
        _run.Network.Faults = HouseFaults.Load;
        _run.Run(22);
        // Tries at 10, 15 and 20 seconds fall within the 22.
        Assert.Equal(3, _run.Events.Count(sent => sent == "Ad Failed Load"));

        _run.Network.Faults = HouseFaults.Show;
        _run.RunUntil(() => _run.Events.Contains("Ad Failed Show"));
        _run.Network.Faults = HouseFaults.None;
        Assert.Equal(20, _run.TimeUntil(() => _run.ShowsAd), 0.3);
    }

    [Fact]
    public void AnAdHoldsTheGameAndItsInputUntilItHasReportedItsClosing()
    {
        var clicks = 0;
        var game = new RectNode("Game").With(new Canvas(), new Button { Action = () => clicks++ }).Spawn();
        _run.RunUntil(() => _run.ShowsAd);
        var gameTime = Time.Now;
        // The system may report focus during an ad. Even the second event, which gives focus back,
        // must not wake the game while the ad is up.
        _run.World.Post(new InputEvent.Focus(false));
        _run.World.Post(new InputEvent.Focus(true));
        _run.Tap(game);
        _run.Press(Key.Escape);
        Assert.False(_run.World.Input.WasPressed(Key.Escape));
        _run.Run(4);
        Assert.Equal((0, gameTime, false, true), (clicks, Time.Now, _run.World.HasFocus, _run.ShowsAd));

        _run.Tap(_run.Network._fullScreen._closeButton);
        _run.RunUntil(() => _run.World.HasFocus);
        // The closing is already reported when the game gets its focus back, so the game can't run
        // ahead of the report.
        Assert.Equal("Ad Closed Closed", _run.Events.Last());
        _run.Tap(game);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void FocusComingBackEndsAnAdWhoseClosingWasNeverReported()
    {
        _run.RunUntil(() => _run.Events.Contains("Ad Shown Show"));
        _run.Step(3);
        // Ends the interruption without a tap on the close button, so no closing is reported and
        // the player must take the return itself as the end.
        _run.World.IsInterrupted = false;
        _run.Step(2);

        Assert.False(_run.ShowsAd);
        Assert.Equal(20, _run.TimeUntil(() => _run.ShowsAd), 0.3);
    }
}
