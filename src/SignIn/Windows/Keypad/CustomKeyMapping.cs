namespace Velmora.Zolvy;

public static class CustomKeyMapping
{
    /// <summary>The digit of a key, or null when it has none.</summary>
    public static string? GetKey(KeyCode code) =>
        code is >= KeyCode.Keypad0 and <= KeyCode.Keypad9 ? $"{code - KeyCode.Keypad0}" : null;

    /// <summary>A text as it reads after a press of the key.</summary>
    public static string Apply(KeyCode code, string text) =>
        code == KeyCode.Backspace && text.Length > 0 ? text[..^1] : text + GetKey(code);

    /// <summary>The keypad's twin of a key on a real keyboard.</summary>
    public static KeyCode? FromKeyboard(Key key) => key switch
    {
        Key.Backspace => KeyCode.Backspace,
        >= Key.Digit0 and <= Key.Digit9 => KeyCode.Keypad0 + (key - Key.Digit0),
        _ => null,
    };
}
