/*
 * Builds the root node that carries the platform initializer and the debug HUD's menu with its
 * four widgets. Build first searches the world for a menu, counting inactive ones, because a menu
 * that has switched its node off must still stop a second one from being made. The colours and
 * styles feed both the menu and the console. Static initialisers run from top to bottom, so Night,
 * Lilac and Plate have to stay above Skin, which reads them.
 */
using HUDWidget;
using Tovin.Engine.Platform;
using Console = HUDWidget.Console;

namespace Tovin.Scenes.Debugging;

/// <summary>The device's start-up settings and, in a development build, the debug HUD.</summary>
public static class DebugTools
{
    private static readonly Color Night = Color.Rgb(0x2b1838, 0.92f);
    private static readonly Color Lilac = Color.Rgb(0xc9b3e6);

    /// <summary>
    /// The shared base for everything drawn on a plate. Each use copies it by "with", so a new
    /// background here reaches the window, buttons, toggles and the console's scroll view, but not
    /// Label, which starts from a bare style.
    /// </summary>
    private static readonly GuiStyle Plate = new() { Background = "debug/hud#plate" };

    /// <summary>
    /// Engine.Anchor is spelled out because HUDWidget has an Anchor of its own, which LogConsole
    /// uses.
    /// </summary>
    private static readonly GuiSkin Skin = new(
        Window: Plate with
        {
            BackgroundColor = Night,
            TextColor = Lilac,
            FontSize = 12,
            Alignment = Engine.Anchor.Top,
            Padding = new Insets(6),
            Spacing = 6,
        },
        Button: Plate with
        {
            BackgroundColor = Color.Rgb(0x7d4fe0),
            PressedColor = Color.Rgb(0x9b6bff),
            Font = Font.Black,
            Alignment = Engine.Anchor.Center,
            Stretches = true,
        },
        Toggle: Plate with
        {
            BackgroundColor = Color.White.WithAlpha(0.08f),
            PressedColor = Color.White.WithAlpha(0.2f),
            Mark = "debug/hud#off",
            OnMark = "debug/hud#on",
            FontSize = 13,
            FixedHeight = 24,
            Padding = new Insets(6, 0, 2, 0),
        },
        Label: new GuiStyle { FontSize = 15 });

    /// <summary>A root that outlives its scene; a scene that is loaded again gets an empty one.</summary>
    public static Node Build() => World.Current.Scenes.Find<HUDMenu>(includeInactive: true) is not null
        ? new Node(nameof(DebugTools))
        : new Node(HUDMenu.NodeName).With(
            // First, because a release build's menu switches the node off as it wakes.
            new PlatformInitializer(),
            new HUDMenu
            {
                menuSkin = Skin,
                hudWidgets =
                [
                    Entry("Console", LogConsole()),
                    Entry("FPS", new FPS()),
                    Entry("Heap", new Heap()),
                    Entry(CaptureScreen.Caption, new CaptureScreen()),
                ],
            });

    /// <summary>
    /// The caption also names the widget's node: "FPS" gives "FPSWidget".
    /// </summary>
    private static HUDComponents Entry(string caption, Component widget) =>
        new(caption, new Node($"{caption}Widget").With(widget));

    /// <summary>
    /// Derives its look from Skin by copying, so the menu's own styles stay as they are: toggles
    /// grow from 24 to 48 in height and from 13 to 22 in font size, and buttons stop stretching.
    /// </summary>
    private static Console LogConsole() => new()
    {
        anchor = HUDWidget.Anchor.BottomRight,
        winSize = new Vector2(720, 340),
        minSize = new Vector2(120, 66),
        outputColor = new OutputColor { Error = Color.Rgb(0xff7a7a) },
        consoleSkin = Skin with
        {
            Toggle = Skin.Toggle with { FontSize = 22, FixedHeight = 48, Padding = new Insets(12) },
        },
        buttonStyle = Skin.Button with { Stretches = false },
        scrollViewStyle = Plate with
        {
            BackgroundColor = Color.Black.WithAlpha(0.35f),
            Stretches = true,
            Padding = new Insets(8),
            Spacing = 3,
        },
    };
}
