/*
 * Builds a hidden window of shortcut buttons, each bound directly to a method of one DebugPanel.
 * Whether the panel exists at all is decided by ControllerCanvas, not here.
 */
using Tovin.Scenes.Kit;
using Tovin.UI;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Shell;

/// <summary>Progress shortcuts. They can erase everything, so only development builds have them.</summary>
public static class DeveloperPanel
{
    public static RectNode Build()
    {
        var panel = new DebugPanel();
        var shortcuts = Grid(
            2,
            20,
            Shortcut("Open all levels", panel.OpenAllLevels),
            Shortcut("Pass the song", panel.PassTheSong),
            Shortcut("Skip the tutorial", panel.SkipTutorial),
            Shortcut("Pass next level", panel.Pass3CurrentLevel),
            Shortcut("Own all items", panel.OpenAllItems),
            Shortcut("Add 5000 coins", panel.AddSoft),
            Shortcut("Erase everything", panel.ResetProgress, Hue.Coral));
        // Only the window starts inactive. The panel component and the small touch strip at the
        // top edge stay active, so they can work while the shortcuts are hidden.
        return Area(
            "DebugPanel",
            panel,
            Window(Hue.Stone, 1060, 680, shortcuts).Named("Shortcuts").Inactive(),
            new RectNode("TwoFingerSpot").Sized(240, 30).Docked(Anchor.Top).With(new HitArea()));
    }

    /// <summary>
    /// The caption serves as both node name and label. Without a hue the button is sky blue, which
    /// leaves coral to mark the one that erases.
    /// </summary>
    private static RectNode Shortcut(string caption, Action action, Hue? hue = null)
    {
        hue ??= Hue.Sky;
        var text = Readout(out _, Theme.Caption.On(hue) with { Size = 40 }, 400, 70, caption);
        return WideButton(caption, action, hue, 450, 120, text);
    }
}
