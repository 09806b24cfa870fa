/*
 * Pairs the name of a stylesheet palette with two colours for code that cannot read the
 * stylesheet. In each pair Line is the darker tone, and TextStyle.On takes it for outlines.
 */
namespace Tovin.Scenes.Kit;

/// <summary>A family of tones: a palette of "art/ui/palette.css", with the two of them that texts and icons need.</summary>
public sealed record Hue(string Palette, Color Main, Color Line)
{
    public static readonly Hue Berry = new("berry", Color.Rgb(0xff5f9e), Color.Rgb(0xa82a66));
    public static readonly Hue Sunshine = new("sunshine", Color.Rgb(0xffc93c), Color.Rgb(0xb8690f));
    public static readonly Hue Mint = new("mint", Color.Rgb(0x2fcb98), Color.Rgb(0x0f775f));
    public static readonly Hue Sky = new("sky", Color.Rgb(0x4cb8ff), Color.Rgb(0x1f62ad));
    public static readonly Hue Violet = new("violet", Color.Rgb(0x9b6bff), Color.Rgb(0x5431a6));
    public static readonly Hue Coral = new("coral", Color.Rgb(0xff7a59), Color.Rgb(0xab3729));
    public static readonly Hue Stone = new("stone", Color.Rgb(0xbdb1cf), Color.Rgb(0x75668f));
    public static readonly Hue Plum = new("plum", Color.Rgb(0x5f3a7a), Color.Rgb(0x351c46));

    /// <summary>
    /// Hands over only the palette's name, so a change to Main or Line does not recolour painted
    /// sprites.
    /// </summary>
    public Sprite Paint(Sprite sprite) => sprite.WithPalette(Palette);
}
