/*
 * Sends several players along different routes and saves a numbered picture for each new name. The
 * visits share one display and one list of taken names, so the numbers run on from route to route.
 * Routes know nothing of files: they call shoot with a name, and Visit decides whether to save it.
 */
using Tovin.Desktop;
using Tovin.Desktop.Video;

namespace Tovin.Playtest;

/// <summary>Takes a picture of every screen and window, drawn by the real renderer.</summary>
internal static class Tour
{
    public static object Run(DirectoryInfo folder, string language, int width, int height)
    {
        folder.Create();
        var display = new OffscreenDisplay();
        var taken = new List<string>();

        HeadlessHost NewDevice() => new()
        {
            Graphics = display,
            Typefaces = display.Typefaces,
            Videos = new FfmpegDecoder(),
            SystemLanguage = language,
        };

        void Visit(HeadlessHost device, Action<Player, Action<string>> route) => GameApp.Play(device, player =>
        {
            // The 30.0 matters: 1 / 30 in whole numbers would be 0.
            player.FrameLength = 1 / 30.0;
            player.World.Post(new InputEvent.Resized(width, height));
            route(player, name =>
            {
                // The first picture under a name wins, and later routes through the same screen
                // add nothing. The name is added before the path is built, so numbering starts at
                // 001.
                if (!taken.Contains(name))
                {
                    taken.Add(name);
                    player.Screenshot(Path.Combine(folder.FullName, $"{taken.Count:000}-{name}.png"));
                }
            });
        });

        Visit(NewDevice(), MainRoad);
        Visit(new SavedGame { Stars = [3, 2, 3, 1] }.Install(NewDevice()), SideRoadsTour.Take);

        var signingIn = AccountVisit.PastFirstSong(NewDevice());
        using var server = AccountVisit.ServerFor(signingIn);
        Visit(signingIn, (player, shoot) => AccountTour.Take(player, server, shoot));

        var advertised = new SavedGame { Stars = [3, 2, 3, 1] }.Install(NewDevice());
        using var adServer = AccountVisit.ServerFor(advertised);
        Visit(advertised, (player, shoot) => AdsTour.TakeAds(player, adServer, shoot));
        // These visits start the game again on the device of the one before, so they go on from
        // its stored data, and the folder can be deleted only after the last.
        Visit(advertised, (player, shoot) => AdsTour.TakePopup(player, adServer, "image", shoot));
        Visit(advertised, (player, shoot) => AdsTour.TakePopup(player, adServer, "video", shoot));
        Directory.Delete(advertised.DataFolder, recursive: true);
        return new { screens = taken.Count, errors = 0 };
    }

    /// <summary>
    /// Takes no pictures itself: the journey calls shoot through Passing as it goes.
    /// </summary>
    private static void MainRoad(Player player, Action<string> shoot)
    {
        var journey = new Journey(player) { Passing = shoot };
        journey.FinishTutorial();
        for (var number = 4; number <= 15; number++)
        {
            journey.PlayStoryLevel(number);
        }

        journey.PlayDailyLevel(3);
        new FreePlayVisit(player, journey).ChangeEverything();
    }
}
