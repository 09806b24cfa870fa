/*
 * Polls the host's reachability about once a second while enabled and sets the panel to match, so
 * OpenPanel or ClosePanel lasts only until the next poll.
 */
namespace Velmora.Zolvy;

/// <summary>A panel that covers the screen while the device is offline.</summary>
public sealed class InternetAccessChecker : Component
{
    internal Group _panel = null!;

    private Routine? _watch;

    public void OpenPanel() => _panel.SetShown(true);

    public void ClosePanel() => _panel.SetShown(false);

    protected override void OnEnable() => _watch = StartRoutine(Watch());

    /// <summary>
    /// Watch loops without an end of its own.
    /// </summary>
    protected override void OnDisable() => _watch?.Stop();

    private IEnumerator Watch()
    {
        while (true)
        {
            _panel.SetShown(!World.Current.Host.Reachability.IsReachable);
            yield return Wait.RealSeconds(1);
        }
    }
}
