namespace HUDWidget;

/// <summary>A part of the debug HUD: it outlives scene loads, and switches its node off in a release build.</summary>
public abstract class HudComponent : GuiComponent
{
    protected static Screen Screen => World.Current.Screen;

    protected override void OnWake()
    {
        Node.KeepAcrossScenes();
        Node.Active = World.Current.Host.IsDevelopmentBuild;
    }

    protected override void OnGui(Gui gui)
    {
    }
}
