namespace Tovin.Engine;

/// <summary>A graphic that fills a <see cref="RectNode"/>.</summary>
public abstract class Widget : Graphic
{
    /// <summary>
    /// Whether pointers stop here. What they do then goes to the nearest handler on this node or above it.
    /// </summary>
    public bool TakesPointer { get; set; }
}
