namespace Tovin.UI;

/// <summary>A full-screen layout; the <see cref="UI.UIController"/> shows one at a time.</summary>
public class Interface : SceneObject
{
    [Dependency] public SceneController SceneController { get; private set; } = null!;

    [Dependency] public UIController UIController { get; private set; } = null!;

    public virtual void Open() { }

    public virtual void Close() { }
}
