/// <summary>Switches the fog on and brings it to its own settings. Only the first time does that take a while.</summary>
public class FogController : Component
{
    internal Color _FogColor;
    internal float _FogStart = 4.9f;
    internal float _FogEnd = 42.4f;
    internal float _ChangeFogSpeed = 10;
    internal bool _ChangeFog;

    private (Color Color, float Start, float End) _previous;
    private float _timer;

    private static Fog Fog => World.Current.Fog;

    protected override void OnEnable()
    {
        Fog.Enabled = true;
        _previous = (Fog.Color, Fog.Start, Fog.End);
    }

    protected override void OnFrame()
    {
        if (_ChangeFog)
        {
            _timer += Time.Delta;
            var progress = Math.Clamp(_ChangeFogSpeed * _timer, 0, 1);
            Fog.Color = Color.Lerp(_previous.Color, _FogColor, progress);
            Fog.Start = float.Lerp(_previous.Start, _FogStart, progress);
            Fog.End = float.Lerp(_previous.End, _FogEnd, progress);
        }
    }
}
