/*
 * Builds the settings window around one SettingsWindow: switches, languages, links, version and
 * account buttons. Every control calls a method of that component, and those whose look depends on
 * saved settings are also stored in its fields. The helpers below each make one kind of control
 * and register it where needed.
 */
using Tovin.Scenes.Kit;
using Tovin.Scenes.SignIn;
using Tovin.UI;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Shell;

public static class SettingsPanel
{
    private const float SwitchSize = 180;

    public static RectNode Build()
    {
        var settings = new SettingsWindow();
        // The toggle's new value is dropped, so OnCheckPush has to find the state by itself.
        settings._pushButton = new Toggle { Action = _ => settings.OnCheckPush() };
        var music = TwoIcons(Icons.MusicOff, Icons.Music, settings.OnCheckSettingsMusic, out settings._iconsMusic);
        var sound = TwoIcons(Icons.SoundOff, Icons.Sound, settings.OnCheckSettingsSound, out settings._iconsSound);
        var switches = Row(
            Captioned("SETTINGS_MUSIC", music.Named("Music")),
            Captioned("SETTINGS_SOUND", sound.Named("Sound")),
            Captioned("SETTINGS_REMINDERS", IconToggle(settings._pushButton, Icons.Bell, Icons.BellOff, SwitchSize)));

        // One group is shared by both language toggles, so that choosing one releases the other.
        // It must exist before they are made and is itself added to the row.
        var group = new ToggleGroup();
        var languages = Row(
            LanguageChoice(settings, group, Language.English, Sprites.FlagEnglish, "LANGUAGE_ENGLISH"),
            LanguageChoice(settings, group, Language.Russian, Sprites.FlagRussian, "LANGUAGE_RUSSIAN")).With(group);

        // No gap is needed, as the widths already leave room: 340 + 440 + 340 = 1120 in a window
        // of 1240.
        var links = Row(
            0,
            LinkButton("SETTINGS_AGREEMENT", settings.ShowUserTermsButtonPressed, 340),
            LinkButton("SETTINGS_PRIVACY", settings.ShowConfidentialPoliceButtonPressed, 440),
            LinkButton("SETTINGS_SUPPORT", settings.MailTo, 340));

        return Panel(
            "SettingsScreen",
            settings,
            Backdrop(Hue.Sky),
            Window(
                1240,
                760,
                Title("SETTINGS_TITLE"),
                CloseButton(settings.CloseSetting),
                Column(20, switches, languages, Column(0, links, Version(settings))).At(0, -24),
                AccountButtons.Build().Anchored(Anchor.Bottom, 0, -76)).At(0, 24));
    }

    private static RectNode Captioned(string key, RectNode control) =>
        Column(4, control, Text(key, Theme.Body with { Size = 42 }, 310, 56));

    /// <summary>
    /// Both faces lie on the same button and are handed out in a fixed order, off at index 0 and on
    /// at index 1. Code that picks an icon by index depends on it. Being a plain button, it keeps
    /// no state of its own.
    /// </summary>
    private static RectNode TwoIcons(Sprite off, Sprite on, Action flip, out Node[] icons)
    {
        icons = [RoundFace(off, Hue.Stone, SwitchSize).Named("Off"), RoundFace(on, Hue.Mint, SwitchSize).Named("On")];
        return Pressable("Switch", new Button { Action = flip }, SwitchSize, SwitchSize, icons);
    }

    private static RectNode LanguageChoice(
        SettingsWindow settings, ToggleGroup group, Language language, Sprite flag, string key)
    {
        // The enum member's name is what the settings receive, for example "English", so renaming
        // a member changes that text. It also names the node.
        var toggle = new Toggle { Group = group, Action = _ => settings.OnCheckLanguage($"{language}") };
        // Toggles are stored in the order of the calls, English before Russian.
        settings._langButton.Add(toggle);
        var name = Text(key, Theme.Body, 230, 70).At(70, 4);
        return Choice($"{language}", toggle, 440, 150, Picture(flag, 120).At(-120, 4), name);
    }

    /// <summary>
    /// The text is left empty here and its readout is handed to the settings to fill.
    /// </summary>
    private static RectNode Version(SettingsWindow settings) => Readout(out settings._versionText, Theme.Small, 400, 48);
}
