/*
 * Builds a window with a delay field, four command buttons and a colour preview with four sliders,
 * all wired to one TestWindow component. The helpers at the end each make one row and hand its
 * control back through an out parameter, which Build points at a field of that component. Only a
 * development build registers the scene.
 */
using Tovin.ExtendedNotifications;
using Tovin.Scenes.Kit;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Debugging;

/// <summary>A developer's scene for trying local notifications: <c>--scene NotificationTest</c>.</summary>
public static class NotificationTestScene
{
    public const string Name = "NotificationTest";

    /// <summary>
    /// Both columns share this width. Their centres are 660 apart, at -330 and 330, which leaves 60
    /// between them.
    /// </summary>
    private const float ColumnWidth = 600;

    /// <summary>A release build does not have the scene.</summary>
    public static void Register(World world)
    {
        if (world.Host.IsDevelopmentBuild)
        {
            // The lambda puts off building, so the search for a living HUD menu happens when the
            // scene is built and not at registration.
            world.Scenes.Register(Name, () => [DebugTools.Build(), Build()]);
        }
    }

    private static RectNode Build()
    {
        // Made before the window, since the calls below write their controls straight into its
        // fields.
        var test = new TestWindow { notificationsManger = new ExtendedNotificationsManger() };
        var window = Window(1440, 860,
            Title(out var title, 820),
            Column(
                DelayField(out test.timerText),
                Command("Simple", Hue.Mint, out test.simpleNotificationButton),
                Command("Big icon", Hue.Sky, out test.bigIconNotificationButton),
                Command("Actions", Hue.Violet, out test.actionsNotificationButton),
                Command("Clear all", Hue.Coral, out test.clearAllNotificationButton)).At(-330, -24),
            Column(
                Plate(Sprites.Well, ColumnWidth, 200, Area("Colour", new Image().As(out test.colorImage)).Stretched(24)),
                Channel("R", Hue.Coral, 1, out test.rSlider),
                Channel("G", Hue.Mint, 0.37f, out test.gSlider),
                Channel("B", Hue.Sky, 0.62f, out test.bSlider),
                Channel("A", Hue.Stone, 1, out test.aSlider)).At(330, -24));
        title.Text = "Notifications";
        // The manager that the test window refers to is the same instance that sits on this root.
        return new RectNode(Name).With(new Canvas(), test.notificationsManger, test, Backdrop(Hue.Sky), window);
    }

    /// <summary>
    /// The caption's 250, the gap and the field add up to ColumnWidth. The label comes before the
    /// input, which takes it as the place for its text.
    /// </summary>
    private static RectNode DelayField(out TextInput input) => Row(
        Readout(out _, Theme.Body.LeftAligned, 250, 100, "Delay, s"),
        Plate(Sprites.Field, ColumnWidth - 250 - Theme.Gap, 100,
            Readout(out var label, Theme.Body, 260, 70),
            new TextInput { Label = label, MaxLength = 10 }.As(out input)).Named("Delay"));

    private static RectNode Command(string caption, Hue hue, out Button button) =>
        WideButton(caption, null, hue, ColumnWidth, 110, Readout(out _, Theme.Caption.On(hue), 500, 70, caption))
            .Exposing(out button);

    /// <summary>
    /// The bar gets 470 of the column's 600.
    /// </summary>
    private static RectNode Channel(string letter, Hue hue, float value, out Slider slider) => Row(
        Readout(out _, Theme.Heading, 56, 84, letter),
        Bar(new Slider { Value = value }.As(out slider), hue, ColumnWidth - 130).Named(letter));
}
