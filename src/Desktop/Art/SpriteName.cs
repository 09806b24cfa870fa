/*
 * Splits a sprite's name at its marks: "ui/box#lid@red@dark" gives file "ui/box", symbol "lid" and
 * palettes "red" and "dark".
 */
namespace Tovin.Desktop.Art;

/// <summary>The parts of a sprite's name, <c>folder/file#symbol@palette</c>.</summary>
public sealed record SpriteName(string File, string? Symbol, IReadOnlyList<string> Palettes)
{
    public static SpriteName Parse(string name)
    {
        var parts = name.Split('@');
        var path = parts[0].Split('#', 2);
        return new SpriteName(path[0], path.ElementAtOrDefault(1), parts[1..]);
    }
}
