namespace Tovin.Engine;

public enum FillMethod
{
    /// <summary>Origin 0 is the left edge, 1 the right.</summary>
    Horizontal,

    /// <summary>Origin 0 is the bottom edge, 1 the top.</summary>
    Vertical,

    /// <summary>From twelve o'clock: origin 0 clockwise, 1 anticlockwise.</summary>
    Radial,
}
