/*
 * Asks the input about three keys in every frame and raises the matching event, so listeners run
 * inside the frame update.
 */
using Injection;
using Injection.SceneObjectBinding;

namespace Tovin.Engine;

/// <summary>Turns the back, home and menu keys into events.</summary>
public class AndroidHardwareButtonManager : SceneObject, IDependent
{
    public const Key BackButtonKey = Key.Escape;
    public const Key HomeButtonKey = Key.Home;
    public const Key MenuButtonKey = Key.Menu;

    public event Action? BackButtonDown;

    public event Action? HomeButtonDown;

    public event Action? MenuButtonDown;

    public void OnInjected()
    {
    }

    protected override void OnFrame()
    {
        RaiseIfPressed(BackButtonKey, BackButtonDown);
        RaiseIfPressed(HomeButtonKey, HomeButtonDown);
        RaiseIfPressed(MenuButtonKey, MenuButtonDown);
    }

    /// <summary>
    /// Receives the listeners as they stood at the call, or null if there are none. A listener that
    /// unsubscribes from the same event meanwhile does not disturb this round.
    /// </summary>
    private static void RaiseIfPressed(Key key, Action? listeners)
    {
        if (World.Current.Input.WasPressed(key))
        {
            listeners?.Invoke();
        }
    }
}
