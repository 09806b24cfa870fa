namespace Tovin.Scenes.Kit;

public static partial class Widgets
{
    /// <summary>An on-off switch.</summary>
    public static RectNode Switch(string name, Toggle toggle) => Pressable(
        name,
        toggle,
        170,
        92,
        SwitchFace("Off", Hue.Stone, Anchor.Left),
        Marking(toggle, SwitchFace("On", Hue.Mint, Anchor.Right)));

    /// <summary>A round toggle that shows one icon while on and another, greyed, while off.</summary>
    public static RectNode IconToggle(Toggle toggle, Sprite on, Sprite off, float size = Theme.MediumButton) =>
        Pressable(
            NameOf(on),
            toggle,
            size,
            size,
            RoundFace(off, Hue.Stone, size).Named("Off"),
            Marking(toggle, RoundFace(on, Hue.Mint, size).Named("On")));

    /// <summary>A card that is framed and ticked while its toggle is on: one choice of several.</summary>
    public static RectNode Choice(
        string name, Toggle toggle, float width, float height, params IEnumerable<Entity?> content) =>
        Pressable(
            name,
            toggle,
            width,
            height,
            new Image(Sprites.Cell),
            Area("Content", content),
            Marking(toggle, Selection()));

    /// <summary>The frame and tick over a chosen <see cref="Sprites.Cell"/>.</summary>
    public static RectNode Selection() =>
        Area("Selection", new Image(Hue.Mint.Paint(Sprites.Selection))).Stretched(-4)
            .With(Picture(Sprites.Tick, 64).Anchored(Anchor.TopRight, -16, -16));

    /// <summary>A bar that shows the slider's value; an interactable slider also gets a knob.</summary>
    public static RectNode Bar(Slider slider, Hue hue, float width, float height = 56)
    {
        var fill = Area("Fill", new Image(hue.Paint(Sprites.BarFill))).Stretched(height / 7);
        slider.Fill = fill.Get<Image>();
        slider.Handle = slider.Interactable ? Picture(Sprites.Knob, height * 1.5f) : null;
        return Plate(Sprites.BarTrack, width, height, slider, fill, slider.Handle).Named("Bar");
    }

    /// <summary>The purse's balance, docked in the top right corner.</summary>
    public static RectNode CoinCounter(out Label amount) =>
        Plate(Hue.Plum.Paint(Sprites.Pill), 280, 88).Named("Coins")
            .Docked(Anchor.TopRight, -Theme.Margin, -Theme.Margin - 10)
            .With(
                Readout(out amount, Theme.Caption with { Outline = null }, 170, 64, "0").At(26, 0),
                Picture(Sprites.Coin, 112).Anchored(Anchor.Left, 24));

    public static RectNode Spinner(float size = 140) => Glyph(Icons.Spinner, size, Color.White).With(Motions.Spin(1));

    public static RectNode DrummingBear(float size = 460) => Picture(Sprites.BearBeats[0], size).Named("Bear").With(
        Motions.Always(Clip.Loop("Drum", 0.7f)
            .Sprites("", Sprites.BearBeats)
            .MoveY("", Curve.Wave(size / 90, cycles: 2))));

    private static RectNode SwitchFace(string name, Hue hue, Vector2 side) =>
        Area(name, new Image(hue.Paint(Sprites.SwitchTrack)))
            .With(Picture(Sprites.Knob, 84).Docked(side, side == Anchor.Left ? 4 : -4, -1));

    private static RectNode Marking(Toggle toggle, RectNode mark)
    {
        toggle.Mark = mark;
        return mark;
    }
}
