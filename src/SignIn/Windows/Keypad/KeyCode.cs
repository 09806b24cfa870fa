namespace Velmora.Zolvy;

/// <summary>The keys of the keypad.</summary>
public enum KeyCode
{
    Backspace = 8,
    Keypad0 = 256,
    Keypad1,
    Keypad2,
    Keypad3,
    Keypad4,
    Keypad5,
    Keypad6,
    Keypad7,
    Keypad8,
    Keypad9,
}
