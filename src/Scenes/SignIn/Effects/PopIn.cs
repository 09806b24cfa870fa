using Velmora.Zolvy;

namespace Tovin.Scenes.SignIn;

/// <summary>Lets a sheet spring to its size whenever the sign-in window above it opens.</summary>
internal sealed class PopIn : Component
{
    private const float Seconds = 0.22f;
    private const float SmallestScale = 0.92f;

    private WindowPresenter _window = null!;
    private bool _wasShown;

    protected override void OnWake() => _window = GetInParents<WindowPresenter>()!;

    protected override void OnLateFrame()
    {
        if (_window.Enabled && !_wasShown)
        {
            Node.Scaled(SmallestScale).ScaleTo(1, Seconds).Eased(Ease.OutBack).InRealTime();
        }

        _wasShown = _window.Enabled;
    }
}
