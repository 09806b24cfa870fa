namespace Tovin.Scenes.Kit;

public static partial class Widgets
{
    /// <summary>
    /// A panel for the panel stack: as large as the screen, inactive, and animated in real time by one of the
    /// <see cref="PanelGraphs"/>. Its screen component goes among the parts, to lie beside the animator.
    /// </summary>
    public static RectNode Panel(string name, AnimatorGraph graph, params IEnumerable<Entity?> parts)
    {
        var panel = Area(name, new Group(), new Animator(graph) { InRealTime = true }).With(parts).Inactive();

        // The graphs animate a window, and warn when there is none.
        return panel.Find(PanelGraphs.WindowName) is null ? panel.With(new RectNode(PanelGraphs.WindowName)) : panel;
    }

    public static RectNode Panel(string name, params IEnumerable<Entity?> parts) => Panel(name, PanelGraphs.Pop, parts);

    /// <summary>Darkens whatever lies beneath, and keeps pointers from it.</summary>
    public static RectNode Dimmer() => Area("Dimmer", new Image { Color = Theme.Dim, TakesPointer = true });

    /// <summary>An opaque background for a whole screen of any shape. It keeps pointers from what lies beneath.</summary>
    public static RectNode Backdrop(Hue hue) => new RectNode("Backdrop").With(
        new AspectFitter { AspectRatio = Canvas.DesignSize.X / Canvas.DesignSize.Y, Covers = true },
        new Image(hue.Paint(Sprites.Backdrop)) { TakesPointer = true });

    /// <summary>The framed sheet of paper that pops in with its panel. The frame takes about 45 on each side.</summary>
    public static RectNode Window(float width, float height, params IEnumerable<Entity?> parts) =>
        Window(Hue.Violet, width, height, parts);

    public static RectNode Window(Hue hue, float width, float height, params IEnumerable<Entity?> parts) =>
        new RectNode(PanelGraphs.WindowName).Sized(width, height)
            .With(new Image(hue.Paint(Sprites.Panel)) { TakesPointer = true })
            .With(parts);

    /// <summary>A ribbon across its parent's top edge; it hangs 90 into the parent.</summary>
    public static RectNode Title(string key, float width = 680, Hue? hue = null) =>
        Title(out _, width, hue, new LocalizedText { Key = key });

    /// <summary>A title that code writes.</summary>
    public static RectNode Title(out Label label, float width = 680, Hue? hue = null) => Title(out label, width, hue, null);

    /// <summary>A speaker's portrait beside a speech bubble, 260 high.</summary>
    public static RectNode Speech(out Image portrait, out Label line, float width = 1300) =>
        new RectNode("Speech").Sized(width, 260).With(
            Area("Bubble", new Image(Hue.Violet.Paint(Sprites.Bubble))).Stretched(new Insets(250, 20, 0, 20)).With(
                Area("Line", Theme.Body.NewLabel().As(out line)).Stretched(new Insets(80, 22, 44, 32))),
            Picture(Hue.Violet.Paint(Sprites.PortraitFrame), 260).Docked(Anchor.Left).With(
                Picture(null, 226).Named("Portrait").At(0, 7).Exposing(out portrait)));

    private static RectNode Title(out Label label, float width, Hue? hue, LocalizedText? text)
    {
        hue ??= Hue.Berry;
        return Plate(hue.Paint(Sprites.Ribbon), width, 150).Named("Title").Anchored(Anchor.Top, 0, -14).With(
            Area("Text", Theme.Banner.On(hue).NewLabel().As(out label), text).Stretched(new Insets(92, 10, 92, 42)));
    }
}
