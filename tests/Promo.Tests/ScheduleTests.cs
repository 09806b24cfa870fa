/*
 * Checks when popups come, which app they show and what a failing backend does to them. The tests
 * measure from the end of Start, using a first timer of 10 seconds and a regular one of 20, and
 * read the order of apps from the recorded view events. The paid flavour adds about two seconds to
 * its timers and obeys the pause, while the free flavour does neither. Faults are set either
 * before Start or at a chosen moment of loading, which decides what the popups have to work with.
 */
using Kastelo.Program;

namespace Kastelo.Tests;

public sealed class ScheduleTests : PromoTest
{
    [Fact]
    public void PaidPopupsComeOnTheirTimersInRealTimeAndEachRoundShowsEveryApp()
    {
        Start();
        // Game time stands still from here on, so popups can come only if their timers follow real
        // time.
        Time.Scale = 0;
        PopupManager.ShowPopupPayedApp();
        // The early request does not bring the popup forward: 10 seconds of timer and 2 more still
        // pass.
        Assert.Equal(12.4, TimeUntil(() => ShowsPopup), 0.5);
        // The popup stays open for a minute, yet the next one takes the full 20 + 2 seconds, so
        // the wait is counted from the closing.
        Run.Run(60);
        for (var i = 0; i < 5; i++)
        {
            CloseNextPopup();
            Assert.Equal(22, TimeUntil(() => ShowsPopup), 0.4);
        }

        // One popup and five more make six views, which are two rounds of three. Sorting both
        // sides checks that a round holds the right apps, whatever their order.
        Assert.All(Viewed.Chunk(3), round => Assert.Equal(Server.Promo.Apps.Order(), round.Order()));
        Assert.Equal(Viewed[0], Viewed[5]);
        Assert.Empty(Run.Errors);
        Assert.DoesNotContain(Run.Entries, entry => entry.Message.Contains(Server.Store.Password));
    }

    [Fact]
    public void APauseHoldsTimedPopupsEvenInTheirLastTwoSecondsButNotARequestedOne()
    {
        Start();
        // At 11.5 seconds the 10 second timer has run out and the popup is in its last two
        // seconds.
        Run.Run(11.5);
        PopupManager.SetPause(true);
        Run.Run(60);
        Assert.Empty(Viewed);

        PopupManager.ShowPopupPayedApp();
        CloseNextPopup();
        Run.Run(60);
        PopupManager.SetPause(false);
        // The regular timer ran out during the pause, so just the last two seconds remain once it
        // is lifted.
        Assert.Equal(2, TimeUntil(() => ShowsPopup), 0.2);
    }

    [Fact]
    public void TheFreeFlavourIsConstructedOnceBeginsWithTheMainPopupAndIgnoresThePause()
    {
        Start(isFreeApp: true);
        PopupManager.SetPause(true);
        Assert.Equal(10.4, TimeUntil(() => ShowsPopup), 0.5);
        CloseNextPopup();
        Assert.Equal(20, TimeUntil(() => ShowsPopup), 0.2);

        Assert.Equal("quackleby", Viewed[0]);
        Assert.Single(Server.Traffic.To("/app-settings/"));
        Assert.Equal($"{Server.RemoteConfig.Values["smart_support_bot"]}?start=tunewick_google", Links.Instance!.Support);
    }

    [Fact]
    public void TheFreeFlavourShowsAdsInPlaceOfPopups()
    {
        Device.Settings.SetInt("RezovAgreement", 0);
        Server.Ads.IsOn = true;
        Start(isFreeApp: true);
        TimeUntil(() => Run.World.IsInterrupted);

        Assert.Null(Run.World.Scenes.Find<PopupManager>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMainPopupStandsInForACarouselThatStaysEmpty(bool isFreeApp)
    {
        Start(isFreeApp);
        // Waiting for three logins lets the main popup get its files before the fault spoils the
        // later path requests.
        Run.RunUntil(() => Server.Store.Logins == 3);
        Server.Faults.Set("/file-path/", Fault.Html);
        for (var i = 0; i < 3; i++)
        {
            CloseNextPopup();
        }

        Assert.Equal(["quackleby", "quackleby", "quackleby"], Viewed);
        AssertLogged("The apps names are not a list");
    }

    [Fact]
    public void ACarouselEntryGetsThreeTriesAndThenBecomesTheMainPopup()
    {
        // "gone" stands before "moonbun", so its failed tries hold up the loading of the entry
        // behind it.
        Server.Promo.Apps = ["quackleby", "gone", "moonbun"];
        Start();
        // The pause keeps popups away while the entries load, so the views below start from a
        // filled carousel.
        PopupManager.SetPause(true);
        Run.Run(89);
        Assert.DoesNotContain(Server.Traffic.To("/file-path/"), body => body.Contains("moonbun"));

        Run.Run(10);
        PopupManager.SetPause(false);
        for (var i = 0; i < 3; i++)
        {
            CloseNextPopup();
        }

        Assert.Equal(3, Server.Traffic.To("/file-path/").Count(body => body.Contains("gone")));
        // The view missing for "gone" is a second "quackleby".
        Assert.Equal(["moonbun", "quackleby", "quackleby"], Viewed.Order());
    }

    [Fact]
    public void ARequestWithNothingYetToShowLeavesTheNextRequestFree()
    {
        Server.Promo.Apps = ["gone", "moonbun"];
        Start();
        Run.RunUntil(() => Run.Errors.Any(entry => entry.Message.Contains("Fail get popup datas")));
        PopupManager.ShowPopupPayedApp();
        // "moonbun" is now being loaded, and 5 more seconds show that the earlier request does not
        // bring it up by itself.
        Run.RunUntil(() => Server.Traffic.To("/file-path/").Any(body => body.Contains("moonbun")), limit: 150);
        Run.Run(5);
        Assert.Empty(Viewed);

        PopupManager.ShowPopupPayedApp();
        CloseNextPopup();
        Assert.Equal(["moonbun"], Viewed);
    }

    [Theory]
    [InlineData("/", Fault.Stall, false, "Fail to recieve remote settings 'popup-payed-settings': ConnectionError")]
    [InlineData("/", Fault.ErrorStatus, false, "Fail to Set Enabling Time Config")]
    [InlineData("/popup-payed-settings/", Fault.Html, false, "Fail to recieve remote settings 'popup-payed-settings'")]
    [InlineData("/popup-payed-configs/", Fault.TruncatedJson, false, "App payed settings is null")]
    [InlineData("/source-link/", Fault.Html, false, "Fail get popup datas")]
    [InlineData("/ftp-creds/", Fault.Empty, false, "Fail get creds data")]
    [InlineData("/source-link/", Fault.Empty, true, "Source link from data base is empty")]
    [InlineData("/remoteconfig/", Fault.Html, true, "Fail to Set Caching Config whith error")]
    public void ABadBackendNeverHoldsTheBoot(string request, Fault fault, bool showsPopup, string error)
    {
        Server.Faults.Set(request, fault);
        // Start waits for Boot.Constructed, so the boot has to finish in spite of the fault.
        Start();
        // The first popup needs about 12.4 seconds, so 15 are enough to tell whether it comes.
        Run.Run(15);

        Assert.Equal(showsPopup, ShowsPopup);
        AssertLogged(error);
    }
}
