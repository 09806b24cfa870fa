namespace Tovin.Engine;

/// <summary>Keys by their place on the keyboard, whatever the layout. Escape is the phone's back key.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Space,
    Backspace,
    Menu,
    Home,
    BackQuote,
    D,
    F,
    J,
    K,
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
}
