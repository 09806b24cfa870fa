/*
 * Builds the window that lets a player unlink a device, as two panels on one sheet: an
 * explanation, and a list of devices that starts inactive. The presenter holds both panels and the
 * buttons that lead between them. The list gets a template row, which is not part of the tree
 * itself, and the container component sits on the plate where the rows are stacked.
 */
using Tovin.Scenes.Kit;
using Velmora.Zolvy;
using static Tovin.Scenes.Kit.Widgets;
using static Tovin.Scenes.SignIn.SignInParts;

namespace Tovin.Scenes.SignIn;

internal static class DeviceLimitWindow
{
    /// <summary>
    /// Sets both the height of a row and that of the plate, which has 30 to spare: three rows would
    /// need 354.
    /// </summary>
    private const float RowHeight = 108;
    private const float ButtonY = -362;

    public static RectNode Build(ZolvySignInHandlerUI ui)
    {
        // The coordinator and the presenter must hold the same container, so it is created once
        // and shared.
        var list =
            ui._unlinkDeviceViewContainer = new UnlinkDeviceViewContainer { _unlinkDeviceViewTemplate = DeviceRow() };
        var window = new UnlinkWindowPresenter { _unlinkDeviceViewsContainer = list };
        // The link to another number does two things: its click disables this window, and the
        // coordinator receives the button as its _signInButton.
        window._firstPanel = Area(
            "Explanation",
            Title("SIGNIN_LIMIT_TITLE", 640),
            Picture(Sprites.Carousel[2], 560, 368).At(0, 200),
            Text("SIGNIN_LIMIT_TEXT", Theme.Body with { Size = 42 }, ContentWidth, 180).At(0, -100),
            TextButton("SIGNIN_LIMIT_CHOOSE", null, Hue.Mint, 620, icon: Icons.Unlink)
                .Exposing(out window._unlinkButton).At(0, -275),
            LinkButton("SIGNIN_LIMIT_OTHER_NUMBER", window.Disable, 560).Exposing(out ui._signInButton).At(0, -390));
        window._secondPanel = Area(
            "Devices",
            Title("SIGNIN_DEVICES_TITLE", 640),
            Readout(out list._freeDeviceLabelText, Theme.Body, ContentWidth, 64).At(0, 355),
            Plate(
                Sprites.Well,
                ContentWidth,
                UnlinkDeviceViewContainer.MaxCount * RowHeight + 30,
                list,
                new StackLayout { IsVertical = true })
                .At(0, 18),
            TextButton("SIGNIN_BACK", null, Hue.Sky, icon: Icons.Back).Exposing(out window._backButton).At(0, ButtonY),
            TextButton("SIGNIN_CONTINUE", null, Hue.Mint, 480)
                .Exposing(out window._continueButton).At(0, ButtonY).OnKey(Key.Enter)).Inactive();

        // The sheet has no title of its own, since each panel brings one. The close button lies
        // outside the panels, so it stays whichever of them is active.
        return Overlay(window, WindowType.Unlink, Sheet(
            1000,
            window._firstPanel,
            window._secondPanel,
            CloseButton(null).Exposing(out window._closeButton).LeadingBack(ui).OnKey(Key.Escape)));
    }

    /// <summary>As a free place.</summary>
    private static UnlinkDeviceView DeviceRow()
    {
        // The node is not kept in a variable; it is reached through this component, which is
        // attached to it. The device's number and the free place text lie in the same spot, so a
        // row that gets a device must hide the one and show the other, and activate the unlink
        // button as well.
        var row = new UnlinkDeviceView();
        var caption = Theme.Body.LeftAligned with { Size = 42 };
        new RectNode("Device").Sized(640, RowHeight).With(
            row,
            Glyph(Sprites.Circle, 68, Hue.Violet.Main).Docked(Anchor.Left, 6)
                .With(Readout(out row._number, Theme.Caption with { Size = 42, Outline = null }, 60, 60)),
            Readout(out row._deviceNumber, caption, 420, 60).Docked(Anchor.Left, 100).Inactive(),
            Text("SIGNIN_FREE_PLACE", caption with { Color = Hue.Mint.Line }, 420, 60)
                .Exposing(out row._freePlaceText).Docked(Anchor.Left, 100),
            IconButton(Icons.Unlink, null, Hue.Coral, 96)
                .Exposing(out row._closeButton).Docked(Anchor.Right).Inactive(),
            new RectNode("Border").Sized(640, 3).Anchored(Anchor.Bottom)
                .With(new Image { Color = Theme.Ink.WithAlpha(0.12f) }.As(out row._bottomBorder)));
        return row;
    }
}
