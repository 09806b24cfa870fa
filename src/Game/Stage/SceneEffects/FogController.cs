/// <summary>Switches the fog on and brings it to its own settings. Only the first time does that take a while.</summary>
public class FogController : Component
{
    internal Color _FogColor;
    internal float _FogStart = 4.9f;
    internal float _FogEnd = 42.4f;
    /// <summary>
    /// Multiplies the elapsed seconds, so 10 completes the change in 0.1 s and 1 would take a full
    /// second.
    /// </summary>
    internal float _ChangeFogSpeed = 10;
    /// <summary>
    /// While this is false the timer stands still and the fog keeps its colour and distances,
    /// though it is enabled.
    /// </summary>
    internal bool _ChangeFog;

    private Color _PreviousFogColor;
    private float _PreviousFogStart;
    private float _PreviousFogEnd;
    /// <summary>
    /// It is not reset on enabling, so once progress has reached 1 a later enabling applies the
    /// settings in its first frame.
    /// </summary>
    private float _Timer;

    private static Fog Fog => World.Current.Fog;

    protected override void OnEnable()
    {
        Fog.Enabled = true;
        (_PreviousFogColor, _PreviousFogStart, _PreviousFogEnd) = (Fog.Color, Fog.Start, Fog.End);
    }

    protected override void OnFrame()
    {
        if (_ChangeFog)
        {
            _Timer += Time.Delta;
            var progress = Math.Clamp(_ChangeFogSpeed * _Timer, 0, 1);
            Fog.Color = Color.Lerp(_PreviousFogColor, _FogColor, progress);
            Fog.Start = float.Lerp(_PreviousFogStart, _FogStart, progress);
            Fog.End = float.Lerp(_PreviousFogEnd, _FogEnd, progress);
        }
    }
}
