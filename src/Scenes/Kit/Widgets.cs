namespace Tovin.Scenes.Kit;

/// <summary>
/// The pieces that screens are built from. Each is a node at the centre of its parent, in a fitting size, to be placed
/// with <see cref="RectBuilding"/>.
/// </summary>
/// <example><code>
/// Panel("Pause", PanelGraphs.PopAndVanish, pause, Dimmer(),
///     Window(820, 440, Title("PAUSE_TITLE"),
///         Row(IconButton(Icons.Map, pause.GoToMap), IconButton(Icons.Play, pause.Continue, Hue.Mint))));
/// </code></example>
public static partial class Widgets
{
    /// <summary>An empty rectangle that fills its parent.</summary>
    public static RectNode Area(string name, params IEnumerable<Entity?> parts) =>
        new RectNode(name).Stretched().With(parts);

    /// <summary>A sprite in its own proportions, fitted into a square.</summary>
    public static RectNode Picture(Sprite? sprite, float size) => Picture(sprite, size, size);

    public static RectNode Picture(Sprite? sprite, float width, float height) =>
        new RectNode(NameOf(sprite)).Sized(width, height).With(new Image(sprite) { KeepAspect = true });

    /// <summary>One of the white <see cref="Icons"/>, in a colour.</summary>
    public static RectNode Glyph(Sprite icon, float size, Color color) =>
        new RectNode(NameOf(icon)).Sized(size, size).With(new Image(icon) { KeepAspect = true, Color = color });

    /// <summary>A sliced sprite at any size, such as <see cref="Sprites.Card"/> or <see cref="Sprites.Well"/>.</summary>
    public static RectNode Plate(Sprite sprite, float width, float height, params IEnumerable<Entity?> parts) =>
        new RectNode(NameOf(sprite)).Sized(width, height).With(new Image(sprite)).With(parts);

    /// <summary>The text of a key, in the current language. It wraps, and shrinks if it must.</summary>
    public static RectNode Text(string key, TextStyle style, float width, float height) =>
        new RectNode(key).Sized(width, height).With(style.NewLabel(), new LocalizedText { Key = key });

    /// <summary>A text that code writes.</summary>
    public static RectNode Readout(out Label label, TextStyle style, float width, float height, string text = "") =>
        new RectNode("Readout").Sized(width, height).With(style.NewLabel(text).As(out label));

    /// <summary>"ui/icons#music-off@mint" gives "MusicOff".</summary>
    private static string NameOf(Sprite? sprite) => string.Concat(
        (sprite?.Symbol ?? "picture").Split('-').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
}
