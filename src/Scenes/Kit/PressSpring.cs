namespace Tovin.Scenes.Kit;

/// <summary>
/// Makes the control on its node answer a finger: the face squashes with a click and springs back, swells under the
/// mouse, and pales while the control is switched off. The node's own scale stays free for tweens and animators.
/// </summary>
public sealed class PressSpring : Component
{
    private const string ClickSound = "TapButton";
    private const float Stiffness = 620;
    private const float Damping = 19;
    private const float PressedScale = 0.88f;
    private const float HoveredScale = 1.05f;
    private const float TapKick = 3;
    private const float SwitchedOffAlpha = 0.55f;

    // Longer steps would make the spring unstable.
    private const float LongestStep = 1f / 30;

    private Control _control = null!;
    private float _scale = 1;
    private float _speed;

    public Group Face { get; set; } = null!;

    /// <summary>Off for a control that has a look of its own for being unavailable.</summary>
    public bool PalesWhenOff { get; set; } = true;

    protected override void OnWake()
    {
        _control = Get<Control>()!;
        _control.Pressed += Squash;
    }

    protected override void OnFrame()
    {
        var target = _control.IsPressed ? PressedScale : _control is { IsHovered: true, IsUsable: true } ? HoveredScale : 1;
        var seconds = MathF.Min(Time.RealDelta, LongestStep);
        _speed += ((target - _scale) * Stiffness - _speed * Damping) * seconds;
        _scale += _speed * seconds;
        if (MathF.Abs(target - _scale) < 0.001f && MathF.Abs(_speed) < 0.01f)
        {
            (_scale, _speed) = (target, 0);
        }

        Face.Node.Scaled(_scale);
        Face.Alpha = _control.Interactable || !PalesWhenOff ? 1 : SwitchedOffAlpha;
    }

    protected override void OnDisable()
    {
        (_scale, _speed) = (1, 0);
        Face.Node.Scaled(1);
    }

    // A kick, so that a tap that is over within one frame shows too.
    private void Squash()
    {
        _speed = -TapKick;
        if (World.Current.Mixer.HasGroup(ClickSound))
        {
            World.Current.Mixer.Play(ClickSound);
        }
    }
}
