namespace Tovin.Engine;

/// <summary>A picture that repeats over a <see cref="Surface"/>. Offset and scale count in whole pictures.</summary>
[Copied]
public sealed class SurfaceTexture(Sprite? sprite = null)
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The point of the picture that lies in the surface's bottom left corner.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>How much of the picture the surface shows: 2 repeats it, 0.25 picks one cell of four.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;
}
