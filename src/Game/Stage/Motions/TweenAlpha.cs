using System.Collections;

namespace Tovin.Animation;

/// <summary>Fades the image on its node to an alpha, and back. It is enabled only while it fades.</summary>
public class TweenAlpha : Component
{
    internal float _toAlpha;
    internal float _tweenTime = 1;
    internal float _tweenDelay;

    private Image _image = null!;
    private Color _initialColor;
    private Action? _callback;
    private float _fromAlpha;
    private float _target;
    private float _time;

    public void Play() => StartRoutine(Fade(isReverse: false));

    public void PlayReverse() => StartRoutine(Fade(isReverse: true));

    /// <summary>Sets what is called at the end of every fade from now on.</summary>
    public void OnComplete(Action? callback) => _callback = callback;

    protected override void OnStart()
    {
        Enabled = false;
        _image = Get<Image>() ?? throw new InvalidOperationException($"{Name} has no image to fade");
        _initialColor = _image.Color;
    }

    // Each step starts from the last one's alpha, so the fade gathers speed.
    protected override void OnFixedStep()
    {
        _time = Math.Min(_time + Time.FixedDelta / _tweenTime, 1);
        _fromAlpha = float.Lerp(_fromAlpha, _target, _time);
        _image.Color = _initialColor.WithAlpha(_fromAlpha);
        if (_time >= 1)
        {
            Enabled = false;
            _callback?.Invoke();
        }
    }

    private IEnumerator Fade(bool isReverse)
    {
        yield return Wait.Seconds(_tweenDelay);
        (_fromAlpha, _target) = isReverse ? (_image.Alpha, _initialColor.A) : (_initialColor.A, _toAlpha);
        _time = 0;
        Enabled = true;
    }
}
