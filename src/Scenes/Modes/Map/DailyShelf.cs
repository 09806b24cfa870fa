/*
 * Builds the map's card of daily songs, which starts out of sight above the screen and is left to
 * its owner to move. Build lays out the card, its caption and a row with one button per entry in
 * Numbers. Song stacks a button's looks and hands the topmost to a DailyLevelButton on the same
 * node.
 */
using Tovin.Scenes.Kit;
using Tovin.Tunewick;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Modes;

/// <summary>The songs of the day, on a card that drops in from the map's top edge.</summary>
internal static class DailyShelf
{
    /// <summary>
    /// Five buttons with gaps of 16 make 764, which leaves 224 of the card's 1020 for the caption
    /// at the left, after the 32 at the right.
    /// </summary>
    private const float Size = 140;
    private const float HiddenY = 280;

    /// <summary>The numbers of the daily levels, by song.</summary>
    private static readonly int[] Numbers = [3, 4, 7, 10, 13];

    /// <summary>
    /// An entry's position in Numbers becomes its SongId, and its value the level number: the third
    /// entry gives song 2 and level 7. The card reaches 60 above its node, so no gap opens at the
    /// top if the node drops slightly below the edge.
    /// </summary>
    public static RectNode Build() => new RectNode("DailyLevels").Sized(1020, 210).Docked(Anchor.Top, 0, HiddenY).With(
        Area("Card", new Image(Hue.Sunshine.Paint(Sprites.Card)) { TakesPointer = true })
            .Stretched(new Insets(0, -60, 0, 10)),
        Picture(Sprites.Daily, 116).Anchored(Anchor.Left, 112, 34),
        Text("MAP_DAILY", Theme.Heading with { Size = 26 }, 190, 56).Anchored(Anchor.Left, 112, -48),
        Row(16, [.. Numbers.Select((number, song) => Song((SongId)song, number))]).Docked(Anchor.Right, -32, 12));

    /// <summary>Three looks, each over the one before: locked, resting, and ready to play.</summary>
    private static RectNode Song(SongId song, int number)
    {
        var daily = new DailyLevelButton { _levelNum = number };
        var button = Pressable(
            $"Daily{number}",
            new Button(),
            Size,
            Size,
            Glyph(Pictures.Set(song), Size, Hue.Stone.Main.WithAlpha(0.55f)),
            Picture(Sprites.Lock, 72),
            Area(
                "Timer",
                new DailyLevelTimer(),
                RoundFace(Icons.Clock, Hue.Violet, 90).Anchored(Anchor.Center, 0, 6).Sized(90, 90),
                Plate(Hue.Plum.Paint(Sprites.Tag), 128, 48).Anchored(Anchor.Bottom, 0, 8)
                    .With(Readout(out _, Theme.Caption with { Size = 32, Outline = null }, 112, 44))),
            Area(
                "Ready",
                Picture(Pictures.Set(song), Size),
                Picture(Pictures.Musician(song), Size - 20).With(Motions.Bob(4)),
                Picture(Sprites.Coin, 54).Anchored(Anchor.BottomRight, -14, 14).With(Motions.Pulse()))
                .As(out daily._activeButton));
        // Locked and resting have looks of their own, so the button must not be paled as well.
        button.Get<PressSpring>()!.PalesWhenOff = false;
        return button.With(daily);
    }
}
