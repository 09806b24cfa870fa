/// <summary>Moves the main picture along two curves.</summary>
public class AnimateUV : SurfaceAnimator
{
    internal Curve _PositionX = 0;
    internal Curve _PositionY = 0;
    internal float _speed = 1;
    internal float _offset;
    internal float _scale = 1;

    private float _timer;
    private Vector2 _startPosition;

    protected override void OnStart() => _startPosition = Surface.Main.Offset;

    protected override void OnFrame()
    {
        var time = _offset + _timer * _speed;
        Surface.Main.Offset = _startPosition + new Vector2(_PositionX.Evaluate(time), _PositionY.Evaluate(time)) * _scale;
        _timer += Time.Delta;
    }
}
