namespace Tovin.Engine;

/// <summary>A scene on its way in. It arrives at the start of the next frame, unless it is held back.</summary>
public sealed class SceneLoad(string name, LoadMode mode)
{
    public event Action? Completed;

    public string Name { get; } = name;

    public LoadMode Mode { get; } = mode;

    /// <summary>While false, the load stays at a progress of 0.9.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone { get; private set; }

    internal void Complete()
    {
        Progress = 1;
        IsDone = true;
        Log.Guard(Completed);
    }
}
