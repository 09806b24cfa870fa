namespace Tovin.UI;

/// <summary>Gives a control something to call that shows an interface.</summary>
public sealed class OpenInterface : SceneObject
{
    internal Interface? _interfaceToOpen;

    [Dependency] public UIController UiController { get; private set; } = null!;

    public void Open() => UiController.OpenInterface(_interfaceToOpen, withFader: false, callback: null);
}
