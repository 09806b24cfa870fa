/// <summary>Moves the main picture along two curves.</summary>
public class AnimateUV : SurfaceAnimator
{
    internal Curve _PositionX = 0;
    internal Curve _PositionY = 0;
    internal float _speed = 1;
    internal float _offset;
    internal float _scale = 1;

    private float timer;
    private Vector2 _StartPosition;

    protected override void OnStart() => _StartPosition = Surface.Main.Offset;

    protected override void OnFrame()
    {
        // With _offset 2, _speed 0.5 and timer 4, the curves are read at 2 + 4 * 0.5 = 4.
        var time = _offset + timer * _speed;
        // Added to the starting offset, not the current one, so movement doesn't pile up from
        // frame to frame.
        Surface.Main.Offset = _StartPosition + new Vector2(_PositionX.Evaluate(time), _PositionY.Evaluate(time)) * _scale;
        timer += Time.Delta;
    }
}
