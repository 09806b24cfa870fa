/*
 * Builds the welcome, the profile and the account deletion windows, each as a hidden overlay
 * around its own presenter. Building also changes the shared coordinator: the phone texts and the
 * buttons that lead back are appended to its arrays, and some presenters and buttons are stored in
 * its fields. Hello and Profile each get a carousel of their own from the same helper.
 */
using Tovin.Scenes.Kit;
using Velmora.Zolvy;
using static Tovin.Scenes.Kit.Widgets;
using static Tovin.Scenes.SignIn.SignInParts;

namespace Tovin.Scenes.SignIn;

/// <summary>The windows of a player who is signed in.</summary>
internal static class AccountWindows
{
    public static RectNode Hello(ZolvySignInHandlerUI ui)
    {
        var window = ui._notifyWindowHandler._helloWindow = new HelloWindowPresenter();
        // Built ahead of the sheet, because Exposing fills the window's _startButton, which the
        // coordinator's array below reads.
        var start =
            TextButton("SIGNIN_HELLO_START", null, Hue.Mint, 520, 150, Icons.Play).Exposing(out window._startButton);

        // The welcome also follows a start with stored tokens, when there are no settings to lead back to.
        ui._switchOrientationButtons = [window._startButton];
        return Overlay(window, WindowType.Hello, Sheet(
            "SIGNIN_HELLO_TITLE",
            1000,
            Carousel(out window._imagesCarousel).At(0, 205),
            PhoneText(ui, "SIGNIN_SIGNED_IN_AS").At(0, -185),
            start.LeadingBack(ui).OnKey(Key.Enter).At(0, -345)));
    }

    public static RectNode Profile(ZolvySignInHandlerUI ui)
    {
        // This presenter is not stored in a field of the handler. It gets there with the list of
        // windows that SignInCanvas collects from the finished tree.
        var window = new ZolvyProfileWindow();
        return Overlay(window, WindowType.ZolvyProfile, Sheet(
            "SIGNIN_PROFILE_TITLE",
            920,
            CloseButton(null).Exposing(out window._closeButton).LeadingBack(ui).OnKey(Key.Escape),
            Carousel(out window._imagesCarousel).At(0, 165),
            PhoneText(ui, "SIGNIN_SIGNED_IN_AS").At(0, -225),
            Footnote("SIGNIN_SUPPORT", new ClickableSupportText()).At(0, -340)));
    }

    public static RectNode Delete(ZolvySignInHandlerUI ui)
    {
        var window = ui._notifyWindowHandler._deleteAccountWindow = new DeleteAccountWindowPresenter();
        // Only the cancel button leads back and answers to a key, so no key press confirms a
        // deletion.
        var choices = Row(
            24,
            TextButton("SIGNIN_DELETE_OK", null, Hue.Coral, 330).Exposing(out window._okButton),
            TextButton("SIGNIN_DELETE_CANCEL", null, Hue.Mint, 330)
                .Exposing(out window._cancelButton).LeadingBack(ui).OnKey(Key.Escape));
        // Must follow the row above, which fills _okButton.
        ui._analyticsSender._deleteAccountButton = window._okButton;
        return Overlay(
            window,
            WindowType.DeleteAccount,
            Notice("SIGNIN_DELETE_TITLE", Icons.Trash, Hue.Coral, "SIGNIN_DELETE_TEXT", choices));
    }

    /// <summary>
    /// Five slots, the outer two beyond the edges, where pictures come and go unseen. The caption hangs below.
    /// </summary>
    private static RectNode Carousel(out ImagesCarousel carousel)
    {
        List<CarouselItemAsset> slides =
        [
            new(Sprites.Carousel[2], "SIGNIN_SLIDE_DEVICES", CarouselID.ChannelsCount),
            new(Sprites.Carousel[0], "SIGNIN_SLIDE_MUSIC", CarouselID.GamesCount),
            new(Sprites.Carousel[1], "SIGNIN_SLIDE_CLOUD", CarouselID.CartoonsCount),
        ];
        var items = new List<CarouselItem>();
        var strip = Area("Strip", new Mask());
        for (var slot = -2; slot <= 2; slot++)
        {
            // The centre picture is 520 wide, the others about 354. With the strip reaching 368 to
            // either side, the neighbours at 455 start at about 278 and show in part, while the
            // outer two at 910 start at about 733 and are cut off. All slots begin with the last
            // slide's picture.
            var picture = Picture(slides[^1].Sprite, 520, 342).At(slot * 455, 0).Scaled(slot == 0 ? 1 : 0.68f);
            items.Add(picture.Add(new CarouselItem { _image = picture.Get<Image>()! }));
            strip.With(picture);
        }

        // Slots run from -2 to 2, so index 2 is the one at the centre. The carousel must exist
        // before the Readout below can fill its _header.
        carousel = new ImagesCarousel { _items = items, _assets = slides, _headerItem = items[2] };
        return new RectNode("Carousel").Sized(736, 350).With(
            carousel,
            strip,
            Readout(out carousel._header, Theme.Heading with { Size = 46 }, ContentWidth, 120).At(0, -252));
    }
}
