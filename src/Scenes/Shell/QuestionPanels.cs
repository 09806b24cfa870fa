/*
 * Builds four windows that ask or tell the player something. Each method makes its own component,
 * binds the buttons to it and lets the tree fill the fields for texts and pictures that change.
 * Three return a panel for the interface's stack, while ColorChoice returns a plain area.
 */
using Tovin.Scenes.Kit;
using Tovin.Tunewick;
using Tovin.UI;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Shell;

/// <summary>Panels that wait for an answer.</summary>
public static class QuestionPanels
{
    /// <summary>One question serves for quitting, leaving a song and starting it again.</summary>
    public static RectNode Confirmation()
    {
        // Both buttons end in the same Close call, and its argument carries the answer: false for
        // no, true for yes.
        var confirm = new ConfirmWindow();
        return Panel("Confirmation", confirm, Dimmer(), Window(
            Hue.Sky,
            1000,
            560,
            Title("CONFIRM_TITLE", 760),
            Text("CONFIRM_TEXT", Theme.Heading with { Size = 54 }, 840, 140).At(0, 90),
            Row(
                120,
                IconButton(Icons.Close, () => confirm.Close(false), Hue.Coral, Theme.LargeButton).Named("No"),
                IconButton(Icons.Check, () => confirm.Close(true), Hue.Mint, Theme.LargeButton).Named("Yes")).At(0, -100)));
    }

    public static RectNode Popup()
    {
        var dialog = new Dialog();
        var cancel = TextButton("POPUP_CANCEL", dialog.Cancel, Hue.Coral, 380).Exposing(out dialog._closeButton);
        var accept = TextButton("POPUP_OK", null, width: 380).Exposing(out Button ok);
        // The handler wants the button that was pressed, which exists only after TextButton has
        // made it. That is why the button is created with a null action and gets the real one
        // here.
        ok.Action = () => dialog.OnButtonClicked(ok);
        dialog._appearingPart = Window(
            Hue.Sky,
            1100,
            620,
            Title(out dialog._caption, 760),
            Readout(out dialog._message, Theme.Body, 920, 250).At(0, 70),
            Row(cancel, accept).At(0, -165));
        return Panel("Popup", dialog, Dimmer(), dialog._appearingPart);
    }

    /// <summary>
    /// The caller supplies the closing action, since the window is closed by whoever shows it and
    /// not by MessagesScreen.
    /// </summary>
    public static RectNode Message(Action close)
    {
        var message = new MessagesScreen();
        return Panel("Message", message, Dimmer(), Window(
            Hue.Sky,
            1000,
            520,
            Readout(out message._messageText, Theme.Body, 840, 220).At(0, 80),
            IconButton(Icons.Check, close, Hue.Mint).At(0, -120)));
    }

    /// <summary>
    /// The window starts one design height below its place, out of sight. The popup keeps it as
    /// _appearingPart, so it can be brought in while the dimmer stays where it is.
    /// </summary>
    public static Node ColorChoice()
    {
        var popup = new SelectColorPopup();
        popup._appearingPart = Window(
            1100,
            720,
            Title(out popup._caption, 760),
            CloseButton(popup.Cancel),
            Readout(out popup._message, Theme.Body, 920, 130).At(0, 180),
            Row(
                80,
                Option("Color", Sprites.Star, popup.OnColortClicked, out popup._color),
                Option("Outline", Sprites.StarEmpty, popup.OnOutlineClicked, out popup._outline)).At(0, -90))
            .At(0, -Canvas.DesignSize.Y);
        return Area("SelectColorPopup", popup, Dimmer(), popup._appearingPart);
    }

    /// <summary>
    /// Hands out the sample's image, so that the popup can change the picture on the button later.
    /// </summary>
    private static RectNode Option(string name, Sprite sample, Action choose, out Image picture)
    {
        var preview = Picture(sample, 280).Exposing(out picture);
        return Pressable(name, new Button { Action = choose }, 360, 360, new Image(Sprites.Cell), preview);
    }
}
