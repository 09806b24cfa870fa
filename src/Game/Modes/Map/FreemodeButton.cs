/*
 * Opens the free game screen when its button is clicked, provided that the interface opened last
 * is a GameplayInterface; otherwise the click does nothing.
 */
namespace Tovin.Tunewick;

/// <summary>The map's way into free play.</summary>
public class FreemodeButton : SceneObject
{
    internal Button _button = null!;

    [Dependency]
    public UIController UiController { get; set; } = null!;

    public void ButtonClicked() => (UiController.LastOpenedInterface as GameplayInterface)?.ShowFreeGameScreen();

    protected override void OnWake()
    {
        base.OnWake();
        _button.Clicked += ButtonClicked;
    }
}
