/// <summary>Lets the main picture flow, by the same amount in every fixed step.</summary>
public class WaterControllerSimple : SurfaceAnimator
{
    private const double TimePerStep = 0.01;

    internal float _speedX;
    internal float _speedY = 0.23f;

    private double _timer;
    private Vector2 _uv_tile;

    protected override void OnStart() => _uv_tile = Surface.Main.Scale;

    protected override void OnFixedStep()
    {
        _timer += TimePerStep;
        Surface.Main.Offset = new Vector2((float)(_timer * _speedX % _uv_tile.X), (float)(_timer * _speedY % _uv_tile.Y));
    }
}
