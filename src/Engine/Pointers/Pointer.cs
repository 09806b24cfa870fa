namespace Tovin.Engine;

/// <summary>
/// A finger, the mouse, or a key that stands in for a finger. Positions are design pixels of the canvas.
/// </summary>
public sealed class Pointer(int id)
{
    public int Id { get; } = id;

    public Vector2 Position { get; internal set; }

    /// <summary>How far the last event moved it.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public bool IsDown { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The topmost thing under the pointer.</summary>
    public Node? Hovered { get; internal set; }

    internal Node? Pressed { get; set; }

    internal Node? Clicked { get; set; }

    internal Node? Dragged { get; set; }
}
