/*
 * Builds the pause menu and the count-down as two separate areas of one panel and hands both to
 * PauseScreen, which can then show one without the other. The count-down is a single clip that
 * shows one digit after another.
 */
using Tovin.Scenes.Kit;
using Tovin.UI;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Shell;

/// <summary>The pause menu and the count-down that follows it.</summary>
public static class PausePanel
{
    /// <summary>
    /// Indexed by digit, first shown first, so it needs at least PauseScreen.CountdownSeconds
    /// entries.
    /// </summary>
    private static readonly Hue[] DigitHues = [Hue.Berry, Hue.Sunshine, Hue.Mint];

    public static RectNode Build()
    {
        var pause = new PauseScreen();
        var buttons = Row(
            56,
            IconButton(Icons.Map, pause.GoToMapButtonClicked).Exposing(out pause._mapButton),
            IconButton(Icons.Play, pause.Continue, Hue.Mint, 240),
            IconButton(Icons.Replay, pause.ReplayButtonClicked, Hue.Sunshine).Exposing(out pause._replayButton));
        return Panel(
            "Pause",
            PanelGraphs.PopAndVanish,
            pause,
            new HitArea(),
            Area("Menu", Dimmer(), Window(900, 460, Title("PAUSE_TITLE"), buttons.At(0, -24))).As(out pause._popup),
            Countdown().As(out pause._coundown));
    }

    // Nothing dims the stage here: the player needs to see where the notes are.
    private static RectNode Countdown()
    {
        const int seconds = PauseScreen.CountdownSeconds;
        var countdown = Area("Countdown").Inactive();
        var clip = Clip.Once("Count", seconds);
        for (var i = 0; i < seconds; i++)
        {
            var digit = $"{seconds - i}";
            var hue = DigitHues[i];
            // Times are shares of the whole clip. With three seconds, i = 0 is the digit 3 from 0
            // to 1/3, and i = 2 is the digit 1 from 2/3 to 1.
            var (from, until) = ((float)i / seconds, (i + 1f) / seconds);
            countdown.With(Picture(hue.Paint(Sprites.RoundFace), 320).Named(digit).At(0, 330).Inactive()
                .With(Readout(out _, Theme.Giant.On(hue) with { Size = 200 }, 300, 300, digit).At(0, 14)));
            // The digit pops up within a tenth of the clip, then shrinks slowly. That tenth must
            // stay shorter than a digit's own share.
            clip = clip
                .Show(digit, from, until)
                .Scale(digit, new Curve((from, 0.3f), (from + 0.1f, 1, Ease.OutBack), (until, 0.85f, Ease.InSine)));
        }

        return countdown.With(Motions.Always(clip));
    }
}
