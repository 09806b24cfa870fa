namespace Tovin.Engine;

/// <summary>The look of one kind of <see cref="Gui"/> element.</summary>
public sealed record GuiStyle
{
    public Sprite? Background { get; init; }

    public Color BackgroundColor { get; init; } = Color.Clear;

    /// <summary>The background while it is pressed, if that differs.</summary>
    public Color? PressedColor { get; init; }

    /// <summary>What a toggle shows before its text while it is off.</summary>
    public Sprite? Mark { get; init; }

    public Sprite? OnMark { get; init; }

    public Color TextColor { get; init; } = Color.White;

    public Font Font { get; init; } = Font.Bold;

    public float FontSize { get; init; } = 16;

    public Vector2 Alignment { get; init; } = Anchor.Left;

    /// <summary>0 leaves the height to the contents.</summary>
    public float FixedHeight { get; init; }

    /// <summary>Takes the height that its neighbours leave.</summary>
    public bool Stretches { get; init; }

    public Insets Padding { get; init; }

    /// <summary>The gap between the elements inside it.</summary>
    public float Spacing { get; init; }

    public float LineHeight => FontSize * 1.4f;
}

public sealed record GuiSkin(GuiStyle Window, GuiStyle Button, GuiStyle Toggle, GuiStyle Label);
