using System.Collections;

namespace Tovin.Tunewick;

/// <summary>Ends free play in a build that limits its time. The only way on is to the map.</summary>
public class FreeTimeScreen : SceneObject
{
    private const float Seconds = 1;

    [Dependency]
    public UIController UIController { get; set; } = null!;

    public void OpenMapWindowFromFreeMode()
    {
        UIController.ShowLoadingScreen();
        StartRoutine(DelayOpenMap());
    }

    private IEnumerator DelayOpenMap()
    {
        yield return Wait.Seconds(Seconds);
        (UIController.LastOpenedInterface as GameplayInterface)?.OpenMapWindow(Seconds, false);
    }
}
