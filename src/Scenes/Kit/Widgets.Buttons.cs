namespace Tovin.Scenes.Kit;

public static partial class Widgets
{
    /// <summary>A round button, named after its icon. Mint goes on or agrees, coral refuses, sky is neutral.</summary>
    public static RectNode IconButton(Sprite icon, Action? action, Hue? hue = null, float size = Theme.MediumButton) =>
        Pressable(NameOf(icon), new Button { Action = action }, size, size, RoundFace(icon, hue ?? Hue.Sky, size));

    /// <summary>The cross on its parent's top right corner.</summary>
    public static RectNode CloseButton(Action? action) =>
        IconButton(Icons.Close, action, Hue.Coral, Theme.SmallButton).Anchored(Anchor.TopRight, -34, -34);

    /// <summary>A wide button, named after its key, with an icon before the text if one is given.</summary>
    public static RectNode TextButton(
        string key, Action? action, Hue? hue = null, float width = 420, float height = 136, Sprite? icon = null)
    {
        hue ??= Hue.Mint;
        var style = Theme.Caption.On(hue) with { Size = height * 0.38f };
        var iconSize = icon is null ? 0 : height * 0.5f;
        var edge = height * 0.24f;
        return WideButton(
            key,
            action,
            hue,
            width,
            height,
            icon is null ? null : Embossed(icon, hue, iconSize).Docked(Anchor.Left, edge),
            Text(key, style, 0, 0).Stretched(new Insets(edge + iconSize * 1.15f, 8, edge, 8)));
    }

    /// <summary>A wide button with anything on it, such as a price.</summary>
    public static RectNode WideButton(
        string name, Action? action, Hue hue, float width, float height, params IEnumerable<Entity?> content) =>
        Pressable(
            name,
            new Button { Action = action },
            width,
            height,
            new Image(hue.Paint(Sprites.ButtonFace)),
            Area("Content", content).Stretched(new Insets(0, 2, 0, 22)));

    /// <summary>A button that is just a picture.</summary>
    public static RectNode PictureButton(Sprite sprite, Action? action, float size) =>
        Pressable(NameOf(sprite), new Button { Action = action }, size, size, new Image(sprite) { KeepAspect = true });

    /// <summary>Small print in a link's colour that can be pressed.</summary>
    public static RectNode LinkButton(string key, Action? action, float width = 360) => Pressable(
        key,
        new Button { Action = action },
        width,
        72,
        Text(key, Theme.Small with { Color = Hue.Sky.Line }, width, 60));

    /// <summary>Any control with any look. The look lies on a child "Face", which springs under a finger.</summary>
    public static RectNode Pressable(
        string name, Control control, float width, float height, params IEnumerable<Entity?> look)
    {
        var face = new Group();
        return new RectNode(name).Sized(width, height)
            .With(control, new HitArea(), new PressSpring { Face = face }, Area("Face", face).With(look));
    }

    /// <summary>The look of a round button, filling its parent. Its pictogram is the child "Icon".</summary>
    public static RectNode RoundFace(Sprite icon, Hue hue, float size) =>
        Area("Disc", new Image(hue.Paint(Sprites.RoundFace)), Embossed(icon, hue, size * 0.54f).At(0, size * 0.04f));

    private static RectNode Embossed(Sprite icon, Hue hue, float size) => new RectNode("Emblem").Sized(size, size).With(
        Glyph(icon, size, hue.Line.WithAlpha(0.7f)).Named("Shadow").At(0, -size * 0.055f),
        Glyph(icon, size, Color.White).Named("Icon"));
}
