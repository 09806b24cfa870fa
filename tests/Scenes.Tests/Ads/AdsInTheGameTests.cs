/*
 * Plays the whole game with ads and popups from a local backend and checks that they keep out of
 * the way of songs, windows and the Escape key. The device starts from the state after the
 * tutorial, and the backend is connected to it before any play begins. InLevelOne turns both ads
 * and popups on and hands the story a game at the first level. The tests make something fall due
 * at a bad moment, check that nothing covers the game, then end that moment and wait for what was
 * held back.
 */
using Kastelo.Program;
using Tovin.DevServer;
using Tovin.Playtest;
using Tovin.Scenes.Tests.Shell;
using Tovin.Tunewick;
using TrezzikGames.AdvertisementPlugin.House;

namespace Tovin.Scenes.Tests.Ads;

public sealed class AdsInTheGameTests : IDisposable
{
    private readonly HeadlessHost _device = ShellStories.AfterTutorial();
    private readonly LocalBackend _server = new();

    public AdsInTheGameTests() => _server.Connect(_device);

    public void Dispose()
    {
        _server.Dispose();
        if (Directory.Exists(_device.DataFolder))
        {
            Directory.Delete(_device.DataFolder, recursive: true);
        }
    }

    [Fact]
    public void AdsAndPopupsThatFallDueInASongWaitForItsEndEveryTime()
    {
        // The regular timers match the first one, so an ad and a popup fall due again during the
        // song of the second round.
        _server.Ads.RegularTimer = _server.Promo.RegularTimer = 40;
        InLevelOne(firstTimer: 40, (game, journey) =>
        {
            for (var round = 0; round < 2; round++)
            {
                var song = journey.Prepare();
                // Stops at whichever comes first, the song's end or something covering it. If the
                // song were covered while it played, IsPlaying would still be true and the next
                // check would fail.
                game.RunUntil(() => IsCovered(game) || !song.IsPlaying, limit: 120);
                Assert.False(song.IsPlaying);

                game.WaitFor<HouseFullScreenAd>(limit: 6);
                // The ad comes first and the popup after it, so they are closed in that order.
                game.Tap(game.Find<HouseFullScreenAd>()!.Close);
                game.Tap(game.Find<BaseViewPresenter>()!.closeButton);
                game.TapUntil("Replay", game.Shows<PrepareScreen>);
            }

            // Once for each song, however many ways it has of ending.
            Assert.Equal(2, Warnings(game, "Game started, popap switch OFF"));
            Assert.Equal(2, Warnings(game, "Game completed, popap switch ON"));
        });
    }

    [Fact]
    public void LeavingASongForTheMapLetsWhatWasHeldBackThrough()
    {
        InLevelOne(firstTimer: 20, (game, journey) =>
        {
            var song = journey.Prepare();
            // 30 seconds pass the timers of 20, so both are due while the song goes on.
            game.Run(30);
            Assert.True(song.IsPlaying);
            Assert.False(IsCovered(game));

            game.Back();
            game.Tap("Map");
            game.Tap("Yes");
            game.WaitFor<MainWindow>();
            game.WaitFor<HouseFullScreenAd>(limit: 10);
            game.Tap(game.Find<HouseFullScreenAd>()!.Close);
            // The popup may not exist yet, and the pattern treats null as not shown.
            game.RunUntil(() => game.Find<BaseViewPresenter>() is { Enable: true }, limit: 10);
        });
    }

    [Fact]
    public void ASongDoesNotBeginBehindAPopup()
    {
        _server.Promo.IsOn = true;
        _server.Promo.FirstTimer = 0;
        GameApp.Play(_device, game =>
        {
            // The manager has to exist before it can be paused.
            game.RunUntil(() => PopupManager.Instance is not null);
            // With a first timer of 0 a popup is due at once. The pause holds it until the request
            // below, which falls between pressing Play and the start of the song.
            PopupManager.SetPause(true);
            new Journey(game).OpenStoryLevel(1);
            game.WaitFor<PrepareScreen>().Play();
            PopupManager.ShowPopupPayedApp();
            game.Run(10);
            Assert.False(game.Find<ZizOver>()!.IsPlaying);

            game.Tap(game.Find<BaseViewPresenter>()!.closeButton);
            game.RunUntil(() => game.Find<ZizOver>()!.IsPlaying);
        });
    }

    [Fact]
    public void EscapeDoesNotReachTheGameBeneathAPopup()
    {
        _server.Promo.IsOn = true;
        _server.Promo.FirstTimer = 10;
        ShellStories.FromMap(_device, (game, hub) =>
        {
            // Taken before the popup shows, to compare with the panels after each Back.
            var panels = hub.VisiblePanels();
            game.RunUntil(() => PopupManager.IsShowing);
            game.Back();
            Assert.Equal(panels, hub.VisiblePanels());

            game.Tap(game.Find<BaseViewPresenter>()!.closeButton);
            // The same key now changes the panels, which proves that the popup was what stopped it
            // before.
            game.Back();
            Assert.NotEqual(panels, hub.VisiblePanels());
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ConsentIsAskedOnceWithOrWithoutSignIn(bool isSignInOn)
    {
        _server.Ads.IsOn = true;
        _server.RemoteConfig.Switch = new PluginSwitch(isSignInOn ? "on" : "off");
        GameApp.Play(_device, game =>
        {
            game.Tap("CONSENT_AGREE");
            game.WaitFor<MainWindow>();
        });

        // A second play on the same device, which has kept the answer from the first.
        ShellStories.FromMap(_device, (game, _) => Assert.False(game.Shows<HouseConsentDialog>()));
    }

    [Fact]
    public void AnAdWaitsForTheSignInWindowToClose()
    {
        _device.Settings.SetInt("RezovAgreement", 0);
        _server.Ads.IsOn = true;
        _server.Ads.FirstTimer = 15;
        ShellStories.FromMap(_device, (game, _) =>
        {
            game.Tap("Settings");
            game.Tap("Account");
            // 40 seconds are well past the ad's 15, so it is due while the window is open.
            game.Run(40);
            Assert.False(IsCovered(game));

            game.Tap("Close");
            game.WaitFor<HouseFullScreenAd>(limit: 7);
        });
    }

    /// <summary>Plays with ads and popups on, both first due after <paramref name="firstTimer"/> seconds, from the
    /// briefing of the first level on.</summary>
    private void InLevelOne(int firstTimer, Action<Player, Journey> story)
    {
        // These have to be set before Play, which starts the game.
        _server.Ads.IsOn = _server.Promo.IsOn = true;
        _server.Ads.FirstTimer = _server.Promo.FirstTimer = firstTimer;
        GameApp.Play(_device, game =>
        {
            game.FrameLength = 1 / 20.0;
            // The consent is declined, and the stories still expect ads to come.
            game.Tap("CONSENT_DECLINE");
            var journey = new Journey(game);
            journey.OpenStoryLevel(1);
            story(game, journey);
        });
    }

    /// <summary>
    /// The message must match in full and be a warning, so other entries cannot raise the count.
    /// </summary>
    private static int Warnings(Player game, string message) =>
        game.Entries.Count(entry => entry.Level == LogLevel.Warning && entry.Message == message);

    /// <summary>
    /// A popup window counts only while enabled, as it may exist without being shown.
    /// </summary>
    private static bool IsCovered(Player game) =>
        game.Shows<HouseFullScreenAd>() || game.Find<BaseViewPresenter>() is { Enable: true };
}
