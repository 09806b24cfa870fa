namespace Tovin.Manipulation.Tap;

/// <summary>Answers a tap with an animation, a sound and particles, unless the animation is still showing.</summary>
public class PlayAnimationTapDetector : TapDetector
{
    internal Animator _animator = null!;
    internal string _animationName = "Play";
    internal Node? _particlesPrefab;
    internal Node? _particlesPivot;
    internal Sound _sound = Sound.None;

    public override void OnTap()
    {
        base.OnTap();
        if (_animator.CurrentState().IsNamed(_animationName))
        {
            return;
        }

        _sound.Play();
        _animator.Play(_animationName);
        _particlesPrefab?.Copy().Position = (_particlesPivot ?? Node).Position;
    }
}
