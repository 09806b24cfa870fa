namespace Tovin.Scenes.Modes;

/// <summary>Keeps a node that stretches in height at one shape.</summary>
public sealed class WidthFromHeight : Layout
{
    /// <summary>Width over height.</summary>
    public float AspectRatio { get; set; } = 1;

    public override void Arrange() => RectNode.SizeDelta = RectNode.SizeDelta with { X = RectNode.Size.Y * AspectRatio };
}
