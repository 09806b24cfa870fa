/*
 * Builds the recording window around one RecordControlWindow: a round toggle that starts and
 * stops, and a bar for progress. The component is given the toggle, the idle icon and the fill,
 * and the window begins inactive.
 */
using Tovin.Scenes.Kit;
using Tovin.UI;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Shell;

/// <summary>The window in which the player records her voice. Its owner shows and hides it.</summary>
public static class RecordPanel
{
    private const float ButtonSize = 260;

    public static RectNode Build()
    {
        var window = new RecordControlWindow();
        window._rectBtn = new Toggle { Action = window.Record };
        var recording = RoundFace(Icons.Stop, Hue.Coral, ButtonSize).With(Motions.Pulse());
        // As the toggle's mark, this face follows its on state. The idle face is not tied to the
        // toggle and is handed to the window instead.
        window._rectBtn.Mark = recording;
        var idle = RoundFace(Icons.Microphone, Hue.Mint, ButtonSize).Exposing(out window._idleIcon);
        // Starts empty; the window keeps the image so that it can raise FillAmount.
        window._fillProgress = new Image(Hue.Berry.Paint(Sprites.BarFill)) { FillAmount = 0 };
        var progress = Plate(Sprites.BarTrack, 720, 56, Area("Fill", window._fillProgress).Stretched(8));

        return Area("RecordScreen", window, new SoundPlayer(), Dimmer(), Window(
            960,
            680,
            Title("RECORD_TITLE"),
            CloseButton(window.Close),
            Column(
                Text("RECORD_HINT", Theme.Body, 800, 70),
                Pressable("Record", window._rectBtn, ButtonSize, ButtonSize, idle, recording),
                progress).At(0, -20))).Inactive();
    }
}
