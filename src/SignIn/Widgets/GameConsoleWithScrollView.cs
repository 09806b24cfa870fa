namespace Velmora.Zolvy;

/// <summary>The package's log console, which is switched off: a scene that holds one loses it at once.</summary>
public sealed class GameConsoleWithScrollView : Component
{
    protected override void OnWake() => Node.Destroy();
}
