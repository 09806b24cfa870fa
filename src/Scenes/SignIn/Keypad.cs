/*
 * Builds the keys in a grid of three columns and four rows and gathers their components into the
 * keyboard. The grid and the sheets both sit at SheetY, so a corner button placed in a sheet lines
 * up with the keys, although it belongs to another window.
 */
using Tovin.Scenes.Kit;
using Velmora.Zolvy;
using static Tovin.Scenes.Kit.Widgets;
using static Tovin.Scenes.SignIn.SignInParts;

namespace Tovin.Scenes.SignIn;

/// <summary>Ten digits and backspace, over the lower half of the phone and code windows.</summary>
internal static class Keypad
{
    private const float KeyWidth = 212;
    private const float KeyHeight = 116;
    private const int LastRow = 3;

    public static RectNode Build(out CustomKeyboard keyboard)
    {
        // Digits fill the rows from the top left: 5 gives column 1 and row 1, the middle of the
        // second row.
        var keys = new RectNode("Keys").At(0, SheetY).With(new PopIn())
            .With(Enumerable.Range(1, 9).Select(digit => Digit(digit).InCell((digit - 1) % 3, (digit - 1) / 3)))
            .With(
                Key("Backspace", KeyCode.Backspace, Hue.Stone, Glyph(Icons.Backspace, 64, Color.White))
                    .InCell(0, LastRow),
                Digit(0).InCell(1, LastRow));
        keyboard = new CustomKeyboard { _buttons = [.. keys.GetAllInChildren<KeyboardButton>(includeInactive: true)] };
        // Hidden rather than Overlay, whose screen-wide hit area would keep pointers from the
        // window beneath and its corner button.
        return Hidden(keyboard, WindowType.Keyboard, keys);
    }

    /// <summary>The corner that the keys leave free, for a button of the window beneath.</summary>
    public static RectNode CornerButton(string name, Sprite icon) =>
        WideButton(name, null, Hue.Mint, KeyWidth, KeyHeight, Glyph(icon, 60, Color.White)).InCell(2, LastRow);

    /// <summary>
    /// Relies on the key codes from Keypad0 to Keypad9 being consecutive, so that adding 7 gives
    /// Keypad7.
    /// </summary>
    private static RectNode Digit(int digit) => Key(
        $"Key{digit}",
        KeyCode.Keypad0 + digit,
        Hue.Sky,
        Readout(out _, Theme.Caption.On(Hue.Sky) with { Size = 58 }, 100, 80, $"{digit}"));

    private static RectNode Key(string name, KeyCode code, Hue hue, RectNode sign) =>
        WideButton(name, null, hue, KeyWidth, KeyHeight, sign)
            .Exposing(out Button button)
            .With(new KeyboardButton { _button = button, _keyCode = code });

    /// <summary>
    /// Column 1 is the centre. Steps of 228 and 118 leave gaps of 16 and 2 between keys. The free
    /// corner, column 2 and row 3, lands at (228, -284).
    /// </summary>
    private static RectNode InCell(this RectNode key, int column, int row) =>
        key.At((column - 1) * 228, 70 - row * 118);
}
