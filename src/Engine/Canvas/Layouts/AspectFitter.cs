namespace Tovin.Engine;

/// <summary>Keeps the node at one shape, centred, and as large as fits in its parent or just covers it.</summary>
public sealed class AspectFitter : Layout
{
    /// <summary>Width over height.</summary>
    public float AspectRatio { get; set; } = 1;

    public bool Covers { get; set; }

    public override void Arrange()
    {
        if (Node.Parent is RectNode { Size: var room } && AspectRatio > 0)
        {
            var height = Covers ? MathF.Max(room.Y, room.X / AspectRatio) : MathF.Min(room.Y, room.X / AspectRatio);
            RectNode.Anchored(Anchor.Center).Sized(height * AspectRatio, height);
        }
    }
}
