namespace Tovin.Scenes.Kit;

/// <summary>The colours, text styles and measures that every screen shares.</summary>
public static class Theme
{
    public const float SmallButton = 124;
    public const float MediumButton = 160;
    public const float LargeButton = 210;

    /// <summary>Between a control and the edge of the screen.</summary>
    public const float Margin = 36;

    /// <summary>Between neighbours in a row or a column.</summary>
    public const float Gap = 32;

    public static readonly Color Ink = Color.Rgb(0x4a2a5e);
    public static readonly Color SoftInk = Color.Rgb(0x7d6690);
    public static readonly Color Paper = Color.Rgb(0xfff6e5);
    public static readonly Color Dim = Color.Rgb(0x2a1538, 0.66f);

    public static readonly Color[] PartyColors =
        [Hue.Berry.Main, Hue.Sunshine.Main, Hue.Mint.Main, Hue.Sky.Main, Hue.Violet.Main, Hue.Coral.Main];

    // Ink, for paper.
    public static readonly TextStyle Heading = new(Font.Black, 62, Ink);
    public static readonly TextStyle Body = new(Font.Bold, 48, Ink);
    public static readonly TextStyle Small = new(Font.Bold, 34, SoftInk);

    // White with an outline, for buttons, ribbons and anything that lies over the stage.
    public static readonly TextStyle Banner = new(Font.Black, 64, Color.White, Ink);
    public static readonly TextStyle Caption = new(Font.Black, 48, Color.White, Ink);
    public static readonly TextStyle Giant = new(Font.Black, 300, Color.White, Ink);
}
