/*
 * Builds the windows for a failure, a lost connection, a running process and a wrong orientation.
 * Failure and Offline bring a dimmer of their own, because SignInCanvas puts them outside the
 * group of sheets whose windows its common shade watches. Waiting and Rotate are inside that
 * group.
 */
using Tovin.Scenes.Kit;
using Velmora.Zolvy;
using static Tovin.Scenes.Kit.Widgets;
using static Tovin.Scenes.SignIn.SignInParts;

namespace Tovin.Scenes.SignIn;

/// <summary>The windows that only tell something.</summary>
internal static class NoticeWindows
{
    public static RectNode Failure(ZolvySignInHandlerUI ui)
    {
        var window = new NotifyWindowPresenter();
        // With no other choice to make, both keys click the same button, through a shortcut
        // component each.
        var ok = TextButton("POPUP_OK", null, Hue.Mint, 330)
            .Exposing(out window._closeButton).LeadingBack(ui).OnKey(Key.Escape).OnKey(Key.Enter);
        return Overlay(
            window,
            WindowType.Fail,
            Dimmer(),
            Notice("SIGNIN_FAIL_TITLE", Icons.Alert, Hue.Sunshine, "SIGNIN_FAIL_TEXT", ok));
    }

    /// <summary>
    /// It has no button: it goes when the connection is back, and would return within a second if closed.
    /// </summary>
    public static RectNode Offline(ZolvySignInHandlerUI ui)
    {
        // Same presenter type as for a failure, but _closeButton is left unassigned here.
        var window = ui._notifyWindowHandler._noEnternetWindow = new NotifyWindowPresenter();
        var waiting = Glyph(Icons.Spinner, 90, Hue.Violet.Main).With(Motions.Spin(1.5f));
        return Overlay(
            window,
            WindowType.NoEnternet,
            Dimmer(),
            Notice("SIGNIN_OFFLINE_TITLE", Icons.WifiOff, Hue.Sky, "SIGNIN_OFFLINE_TEXT", waiting));
    }

    public static RectNode Waiting()
    {
        // The spinner has its own group and shade besides the window's group. The shade cubes its
        // level, so halfway through its 0.3 seconds the spinner's alpha is just 0.125, and a short
        // wait hardly shows.
        var window = new ProcessWindowPresenter();
        return Overlay(window, WindowType.ProccessOn, Glyph(Sprites.Circle, 200, Theme.Paper).Named("Spinner").With(
            new Group { Alpha = 0 },
            new Shade { Windows = [window] },
            Glyph(Icons.Spinner, 140, Hue.Berry.Main).Exposing(out window._loadingImage)));
    }

    public static RectNode Rotate(ZolvySignInHandlerUI ui)
    {
        var window = ui._notifyWindowHandler._orientationChangeWindow = new OrientationChangeWindowPresenter();
        // The animation object comes with the presenter, so only its three parts are filled in
        // here. The hint is drawn at twice its size, which puts the arrows 210 from its centre
        // rather than 105.
        var hint = window._orientationChangeAnimation;
        return Overlay(
            window,
            WindowType.OrientationChange,
            Backdrop(Hue.Violet),
            new RectNode("Hint").At(0, 90).Scaled(2).With(
                Glyph(Icons.Phone, 200, Color.White).As(out hint._phoneRT),
                Glyph(Icons.Left, 56, Hue.Sunshine.Main).At(-105, 0).As(out hint._leftArrowRT),
                Glyph(Icons.Right, 56, Hue.Sunshine.Main).At(105, 0).As(out hint._rightArrowRT)),
            Text("SIGNIN_ROTATE", Theme.Banner, 1400, 100).At(0, -250));
    }
}
