namespace Tovin.Engine;

/// <summary>
/// A rectangle on the stage whose pictures can scroll or show one cell of a grid, such as water or a screen.
/// </summary>
public sealed class Surface : Graphic
{
    public const string MainTexture = "_MainTex";

    public Rect Area { get; set; } = Rect.Around(Vector2.Zero, Vector2.One);

    /// <summary>By name; each is drawn over those added before it.</summary>
    public Dictionary<string, SurfaceTexture> Textures { get; } = new() { [MainTexture] = new() };

    public SurfaceTexture Main => this[MainTexture];

    /// <summary>A texture that the surface does not have yet is added, with no picture.</summary>
    public SurfaceTexture this[string name] =>
        Textures.TryGetValue(name, out var texture) ? texture : Textures[name] = new();

    protected internal override void Draw(Painter painter)
    {
        foreach (var texture in Textures.Values)
        {
            if (texture is { Sprite: not null, Scale: { X: > 0, Y: > 0 } }
                && painter.Resolve(texture.Sprite, Node.WorldMatrix, Area.Size / texture.Scale) is { } region)
            {
                DrawTiles(painter, region, Rect.Between(texture.Offset, texture.Offset + texture.Scale));
            }
        }
    }

    // Pictures share atlases and cannot wrap, so every repetition is a quad of its own.
    private void DrawTiles(Painter painter, TextureRegion region, Rect shown)
    {
        for (var y = (int)MathF.Floor(shown.Y); y < shown.Max.Y; y++)
        {
            for (var x = (int)MathF.Floor(shown.X); x < shown.Max.X; x++)
            {
                var tile = shown.Intersect(new Rect(x, y, 1, 1));
                var share = Rect.Between((tile.Min - shown.Min) / shown.Size, (tile.Max - shown.Min) / shown.Size);
                var part = tile with { X = tile.X - x, Y = tile.Y - y };
                painter.Draw(region, part, Node.WorldMatrix, Area.Part(share), Color, Order);
            }
        }
    }
}
