/*
 * Passes the popup window's Enabled and Disabled events on as static ones, so that listeners need
 * no reference to the window. PopupManager calls Initialize once the window exists, and OnDestroy
 * unsubscribes.
 */
namespace Kastelo.Program;

/// <summary>Tells whoever listens when a popup covers the game and when it has gone.</summary>
public sealed class GamePause : Component
{
    private static GamePause? s_instance;

    private IViewPresenter? _viewPresenter;

    public static event Action? GamePaused;

    public static event Action? GameUnpaused;

    public void Initialize(IViewPresenter viewPresenter)
    {
        _viewPresenter = viewPresenter;
        viewPresenter.Enabled += OnAdsEnabled;
        viewPresenter.Disabled += OnAdsDisabled;
    }

    protected override void OnWake()
    {
        // The first living instance stays. A later one destroys its whole node, together with the
        // PopupManager that PopupObject puts there.
        if (s_instance.Exists())
        {
            Node.Destroy();
        }
        else
        {
            s_instance = this;
        }
    }

    protected override void OnDestroy()
    {
        _viewPresenter?.Enabled -= OnAdsEnabled;
        _viewPresenter?.Disabled -= OnAdsDisabled;
    }

    private void OnAdsEnabled() => GamePaused?.Invoke();

    private void OnAdsDisabled() => GameUnpaused?.Invoke();
}
