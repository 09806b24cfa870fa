/*
 * Shows one cell of a picture laid out as a grid. OnStart scales the picture down to a cell, then
 * OnFrame turns the number from GetValue into a cell index and moves the picture when the cell
 * changes. A subclass picks another number by overriding GetValue, as UVAnimationMulti does.
 */
namespace Tovin.Brassel.ArtTools;

/// <summary>A flip-book whose page is chosen by where another node stands, so that a clip can turn the pages.</summary>
public class UVAnimation : SurfaceAnimator
{
    internal Node? _animatedNode;
    internal int _gridWidth = 4;
    internal int _gridHeight = 4;
    internal float _posXScale = -100;
    internal int _indexOffset;
    internal string _texture = Surface.MainTexture;

    private Vector2 _prevOffset;

    private Vector2 CellSize => new(1f / _gridWidth, 1f / _gridHeight);

    /// <summary>
    /// Cells run along a row first: in a 4 by 4 grid, cell 6 is column 2, row 1, at offset (0.5,
    /// 0.25).
    /// </summary>
    public Vector2 GetCellOffset(int cellIndex) => new Vector2(cellIndex % _gridWidth, cellIndex / _gridWidth) * CellSize;

    protected virtual float GetValue(Node animated) => animated.LocalPosition.X;

    protected override void OnStart()
    {
        if (!_animatedNode.Exists())
        {
            Log.Write(LogLevel.Error, "Animated node not set!", Node);
            return;
        }

        Surface[_texture].Scale = CellSize;
        _prevOffset = Surface[_texture].Offset;
    }

    protected override void OnFrame()
    {
        if (!_animatedNode.Exists())
        {
            return;
        }

        // Adding 0.5 before the cast rounds a positive value to the nearest cell: X = -0.06 times
        // -100 is 6, and 6.5 is cut to 6.
        var offset = GetCellOffset((int)(_indexOffset + GetValue(_animatedNode) * _posXScale + 0.5f));
        // Different cells lie at least a full cell apart on one axis, so half a cell tells them
        // apart despite rounding errors.
        if (Vector2.GreaterThanAny(Vector2.Abs(offset - _prevOffset), CellSize / 2))
        {
            Surface[_texture].Offset = _prevOffset = offset;
        }
    }
}
