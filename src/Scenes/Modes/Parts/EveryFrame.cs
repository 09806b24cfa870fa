namespace Tovin.Scenes.Modes;

/// <summary>Keeps a look in step with what a screen holds, for touches that the screen need know nothing of.</summary>
public sealed class EveryFrame : Component
{
    public Action? Refresh { get; set; }

    // Before the nodes beneath it are enabled, so that none of them greets the player with its last visit's state.
    protected override void OnEnable() => Refresh?.Invoke();

    protected override void OnLateFrame() => Refresh?.Invoke();
}
