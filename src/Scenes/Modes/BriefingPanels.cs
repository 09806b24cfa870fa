/*
 * Builds the two panels that present a level, one for the story with three prizes and one for the
 * songs of the day with a single prize. Story and Daily choose the name, colour, width and prize
 * node; Briefing lays out the rest around a new BriefingScreen and writes the label, buttons and
 * animator into its fields as the widgets are made. Venue keeps its pictures in step with the
 * screen's current level.
 */
using Tovin.Audio;
using Tovin.Scenes.Kit;
using Tovin.Tunewick;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Modes;

/// <summary>What a level offers: its place and musician at the left, its prizes at the right.</summary>
public static class BriefingPanels
{
    /// <summary>
    /// Three of these side by side with no gap make 252, just under the 264 given for the card
    /// below them.
    /// </summary>
    private const float StarSize = 84;

    public static RectNode Story() =>
        Briefing("Briefing", Hue.Sky, 1560, Row(36, StoryPrize(1), StoryPrize(2), StoryPrize(3)).At(250, 0));

    public static RectNode Daily() => Briefing(
        "DailyBriefing",
        Hue.Sunshine,
        1240,
        new RectNode("Offer").At(270, 0).With(
            Sparkles.Rays(500),
            Prizes.Card(out _, 320, showsAmount: true).With(Sparkles.PopIn(0.2f))));

    /// <summary>
    /// The prizes must already be placed, because Next copies their x to stand beneath them: 250
    /// for the story, 270 for a daily song. Back stays 190 in from the window's left edge at either
    /// width: -1560 / 2 + 190 = -590, and -1240 / 2 + 190 = -430. Exposing comes last, since Panel
    /// itself makes the animator it looks for.
    /// </summary>
    private static RectNode Briefing(string name, Hue hue, float width, RectNode prizes)
    {
        var screen = new BriefingScreen();
        return Panel(
            name,
            screen,

            // Once faded, the backdrop no longer follows the window's size, and the map must stay out of reach.
            new HitArea(),
            Backdrop(hue),
            new Cheer { Sound = Sound.MapToLevel, PlaysOnEnable = true },
            Window(
                width,
                720,
                Title(out screen._levelLabel, 1040),
                Venue(screen).Anchored(Anchor.Left, 300, 0),
                prizes,
                IconButton(Icons.Map, screen.ButtonBackClicked).Named("Back").Anchored(Anchor.Bottom, -width / 2 + 190, 10)
                    .As(out screen._backButton),
                IconButton(Icons.Play, screen.ButtonNextClicked, Hue.Mint, Theme.LargeButton).Named("Next")
                    .Anchored(Anchor.Bottom, prizes.AnchoredPosition.X, 10).With(Motions.Pulse()).As(out screen._nextButton))
                .At(0, 50),
            TutorialSpeech.Build(out _))
            .Exposing(out screen._animator);
    }

    private static RectNode Venue(BriefingScreen screen)
    {
        // The set is exposed while the node holds just its own image, before the musician's is
        // added over it.
        var venue = Picture(null, 430).Named("Venue").Turned(3).Exposing(out Image set)
            .With(Picture(null, 340).At(0, -30).Exposing(out Image musician).With(Motions.Bob(8)));
        return venue.With(new EveryFrame
        {
            Refresh = () =>
            {
                // Without a current level, the pictures fall back to SongId.I.
                var song = screen.UserState.CurrentLevel?.SongId ?? SongId.I;
                (set.Sprite, musician.Sprite) = (Pictures.Set(song), Pictures.Musician(song));
            },
        });
    }

    /// <summary>A prize beneath the stars that win it; the third is an item.</summary>
    private static RectNode StoryPrize(int stars) => Column(
        14,
        Row(0, [.. Enumerable.Range(0, stars).Select(_ => Picture(Sprites.Star, StarSize))]),
        Prizes.Card(out _, 264, showsAmount: stars < 3))
        .With(Sparkles.PopIn(0.15f * stars));
}
