namespace Tovin.Engine;

/// <summary>A developer's tool that describes its interface anew in every frame, over all of the game's own.</summary>
public abstract class GuiComponent : Component
{
    private Gui? _gui;

    protected abstract void OnGui(Gui gui);

    protected override void OnLateFrame() => (_gui ??= new Gui(Node)).Pass(OnGui);

    protected override void OnDisable() => _gui?.Hide();

    protected override void OnDestroy() => _gui?.Destroy();
}
