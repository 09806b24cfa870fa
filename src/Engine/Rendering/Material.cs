namespace Tovin.Engine;

/// <summary>How pieces of a skin are coloured: by a palette of their art, by a tint, or both.</summary>
public sealed record Material(string Name, string? Palette = null)
{
    public Color Tint { get; init; } = Color.White;

    /// <summary>A picture shown in place of each piece's own.</summary>
    public Sprite? Picture { get; init; }
}
