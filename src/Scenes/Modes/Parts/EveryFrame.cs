namespace Tovin.Scenes.Modes;

/// <summary>Keeps a look in step with what a screen holds, for touches that the screen need know nothing of.</summary>
public sealed class EveryFrame : Component
{
    public Action? Refresh { get; set; }

    protected override void OnLateFrame() => Refresh?.Invoke();
}
