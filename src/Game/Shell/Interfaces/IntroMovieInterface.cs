using System.Collections;

namespace Tovin.UI;

/// <summary>The intro, which ends after two seconds or at a touch.</summary>
public sealed class IntroMovieInterface : Interface, IPressHandler
{
    private const string ViewedKey = "IntroViewed";

    public event Action? Completed;

    public void OnPointerDown(Pointer pointer) => OnCompleted();

    public void OnPointerUp(Pointer pointer) { }

    public void OnCompleted()
    {
        World.Current.Settings.SetInt(ViewedKey, 1);
        Completed?.Invoke();
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (!World.Current.Settings.HasKey(ViewedKey))
        {
            Node.Active = false;
        }

        // On the controller, since this node may just have been deactivated.
        UIController.StartRoutine(CompleteLater());
    }

    private IEnumerator CompleteLater()
    {
        yield return Wait.Seconds(2);
        if (this.Exists())
        {
            OnCompleted();
        }
    }
}
