using System.Collections.Concurrent;

namespace Tovin.Engine;

/// <summary>
/// A picture. Shipped art is named "folder/file" or "folder/file#symbol" under "assets/art", with "@palette" added for
/// other colours. There is one instance for each name, and a string converts to it.
/// </summary>
public sealed class Sprite
{
    private static readonly ConcurrentDictionary<string, Sprite> ByName = [];

    private readonly ConcurrentDictionary<string, Sprite> _recoloured = new(1, 0);
    private SpriteShape? _shape;

    public Sprite(Bitmap bitmap)
    {
        Name = File = "bitmap";
        Bitmap = bitmap;
        _shape = new SpriteShape(Rect.Around(Vector2.Zero, new Vector2(bitmap.Width, bitmap.Height)), default);
    }

    private Sprite(string name)
    {
        Name = name;
        var picture = name.Split('@', 2);
        var place = picture[0].Split('#', 2);
        File = $"art/{place[0]}.svg";
        Symbol = place.ElementAtOrDefault(1);
        Palette = picture.ElementAtOrDefault(1);
    }

    public string Name { get; }

    /// <summary>The asset path of the SVG file.</summary>
    public string File { get; }

    public string? Symbol { get; }

    public string? Palette { get; }

    public Bitmap? Bitmap { get; }

    /// <summary>The picture's extent around its pivot, in its own units, y up. Empty when the art is missing.</summary>
    public Rect Bounds => Shape.Bounds;

    public Vector2 Size => Bounds.Size;

    /// <summary>The edges that keep their size when the picture is sliced.</summary>
    public Insets Border => Shape.Border;

    private SpriteShape Shape => _shape ??= World.Current.Art.ShapeOf(this);

    public static implicit operator Sprite(string name) => Named(name);

    public static Sprite Named(string name) => ByName.GetOrAdd(name, static name => new Sprite(name));

    public Sprite WithPalette(string palette) =>
        _recoloured.GetOrAdd(palette, static (palette, name) => Named($"{name.Split('@')[0]}@{palette}"), Name);

    public override string ToString() => Name;
}
