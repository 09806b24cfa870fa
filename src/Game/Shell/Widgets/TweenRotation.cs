namespace Tovin.UI;

/// <summary>Turns its node once when asked, unless it is still turning.</summary>
public sealed class TweenRotation : Component
{
    internal float _angle = 360;
    private bool _isPlaying;

    public void Play()
    {
        if (!_isPlaying)
        {
            _isPlaying = true;
            Node.TurnBy(new Vector3(0, 0, _angle), 0.5f).OnComplete(() => _isPlaying = false);
        }
    }
}
