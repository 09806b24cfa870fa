namespace Tovin.Engine.DebugUtils;

/// <summary>Accepts debug key bindings and ignores them, so that none can reach a player.</summary>
public class InputCapture : Component
{
    public void AddHandler(Key k, Action a)
    {
    }
}
