using System.Collections;
using System.Globalization;

namespace HUDWidget;

/// <summary>Saves one picture without the menu to the data folder, then switches its own toggle off.</summary>
public class CaptureScreen : HudComponent
{
    public const string Caption = "ScreenShot";

    protected override void OnWake()
    {
        base.OnWake();
        if (Node.Active)
        {
            StartRoutine(Capture(World.Current.Scenes.FindNode(HUDMenu.NodeName)!.Get<HUDMenu>()!));
        }
    }

    private static IEnumerator Capture(HUDMenu hudMenu)
    {
        var time = Time.Clock.GetLocalNow().ToString("yyyy-MM-dd HH.mm.ss", CultureInfo.InvariantCulture);
        hudMenu.Enabled = false;
        Screen.WantedCaptures.Enqueue(Path.Combine(FileManager.GetPersistentDataPath(), $"ScreenShot {time}.png"));
        yield return Wait.EndOfFrame;

        // The menu shows again only with its next pass, which comes after this frame is drawn.
        hudMenu.Enabled = true;
        foreach (ref var entry in hudMenu.hudWidgets.AsSpan())
        {
            entry.isActive &= entry.button_name != Caption;
        }
    }
}
