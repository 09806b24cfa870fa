/*
 * Assembles the sign-in windows into one canvas and completes the coordinator on the way. The
 * window builders store presenters and buttons in it as they run, and the full list of windows is
 * collected at the end. The children go from back to front: progress bar, shade, sheets, then the
 * failure and offline notices, which can thus appear over any sheet.
 */
using Tovin.Scenes.Kit;
using Velmora.Zolvy;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.SignIn;

/// <summary>The sign-in windows, on a canvas above the game's.</summary>
internal static class SignInCanvas
{
    private const int Order = 1000;

    public static RectNode Build(ZolvySignInHandlerUI ui, out LoadingProgressBar progressBar)
    {
        // Built first because the phone and code windows need the keyboard, but placed after them
        // below, so that its keys lie on top of their sheets.
        var keypad = Keypad.Build(out var keyboard);
        var sheets = Area(
            "Sheets",
            PhoneWindow.Build(ui, keyboard),
            CodeWindow.Build(ui, keyboard),
            keypad,
            DeviceLimitWindow.Build(ui),
            AccountWindows.Profile(ui),
            AccountWindows.Delete(ui),
            AccountWindows.Hello(ui),
            NoticeWindows.Rotate(ui),
            NoticeWindows.Waiting());

        // One shade for all, so that the game does not flash up between two steps.
        var shade = Area("Shade", new Image { Color = Theme.Dim.WithAlpha(0.82f) }, new Group { Alpha = 0 }, new Shade
        {
            Windows = sheets.GetAllInChildren<WindowPresenter>(includeInactive: true),
        });
        var canvas = new RectNode("SignInCanvas").With(
            new Canvas { Order = Order },
            ProgressBar(out progressBar),
            shade,
            sheets,
            NoticeWindows.Failure(ui),
            NoticeWindows.Offline(ui));
        // Has to wait until the canvas is complete, or the two notices outside the sheets would be
        // missing. The keyboard is a window too and is included.
        ui._notifyWindowHandler._windows = canvas.GetAllInChildren<WindowPresenter>(includeInactive: true);
        return canvas;
    }

    private static RectNode ProgressBar(out LoadingProgressBar bar)
    {
        var fill = new Image(Hue.Sunshine.Paint(Sprites.BarFill))
        {
            FillAmount = 0,
            FillMethod = FillMethod.Horizontal,
        };
        // Both the fill and the group's alpha start at 0, so the bar is invisible at first. The
        // group is attached to the plate below, so that its alpha covers track and fill alike.
        bar = new LoadingProgressBar { _progressBar = fill, _canvasGroup = new Group { Alpha = 0 } };
        return Plate(Sprites.BarTrack, 900, 56, bar, bar._canvasGroup, Area("Fill", fill).Stretched(8))
            .Named("ProgressBar")
            .Anchored(Anchor.Bottom, 0, 130);
    }
}
