using Velmora.Zolvy;

namespace Tovin.Scenes.SignIn;

/// <summary>
/// Fades the group on its node in while any of some windows shows. It starts slowly, so a brief one goes unseen.
/// </summary>
internal sealed class Shade : Component
{
    private const float Seconds = 0.3f;

    // A long frame, such as the first, must not skip the slow start.
    private const float LongestStep = 1f / 60;

    private float _level;

    public List<WindowPresenter> Windows { get; set; } = [];

    protected override void OnLateFrame()
    {
        var step = Windows.Exists(static window => window.Enabled)
            ? MathF.Min(Time.RealDelta, LongestStep)
            : -Time.RealDelta;
        _level = Math.Clamp(_level + step / Seconds, 0, 1);
        Get<Group>()!.Alpha = _level * _level * _level;
    }
}
