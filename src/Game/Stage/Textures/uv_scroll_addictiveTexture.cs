/// <summary>Flips through the cells of a second picture laid over the main one, as on a television.</summary>
public class uv_scroll_addictiveTexture : SurfaceAnimator
{
    internal const string _NameOfTheTexture = "_AddictiveTex";

    internal float _WaitTime = 1;
    internal int _NumberOfColumns = 3;
    internal int _NumberOfRows = 3;

    /// <summary>
    /// The main picture's placement as found on waking, put back when the component is disabled.
    /// </summary>
    private Vector2 _KeepMaterialOffset;
    private Vector2 _KeepMaterialScale;
    private double _StartTime;
    /// <summary>
    /// The cell that the next flip will show, not the one on view.
    /// </summary>
    private int _position;

    private Vector2 CellSize => new(1f / _NumberOfColumns, 1f / _NumberOfRows);

    /// <summary>
    /// With 3 columns and 3 rows, cell 5 is column 2, row 1, at offset (2/3, 1/3).
    /// </summary>
    public Vector2 GetOffsetForPos(int cell) => new Vector2(cell % _NumberOfColumns, cell / _NumberOfColumns) * CellSize;

    protected override void OnWake() =>
        (_KeepMaterialOffset, _KeepMaterialScale) = (Surface.Main.Offset, Surface.Main.Scale);

    protected override void OnStart()
    {
        _StartTime = Time.Now;
        Surface[_NameOfTheTexture].Scale = CellSize;
        Surface[_NameOfTheTexture].Offset = GetOffsetForPos(0);
    }

    protected override void OnFrame()
    {
        // At most one flip happens in a frame, and the wait restarts from the current time, so a
        // long frame delays the later cells instead of skipping any.
        if (Time.Now - _StartTime >= _WaitTime)
        {
            _StartTime = Time.Now;
            Surface[_NameOfTheTexture].Offset = GetOffsetForPos(_position);
            // Wraps after the last cell: in a 3 by 3 grid, 8 is followed by 0.
            _position = (_position + 1) % (_NumberOfColumns * _NumberOfRows);
        }
    }

    /// <summary>
    /// Also undoes whatever else has moved or scaled the main picture since waking.
    /// </summary>
    protected override void OnDisable() => (Surface.Main.Offset, Surface.Main.Scale) = (_KeepMaterialOffset, _KeepMaterialScale);
}
