namespace Tovin.Engine;

/// <summary>Something that the host tells the world. Positions are in screen pixels from the bottom left.</summary>
public abstract record InputEvent
{
    /// <summary>The pointer id of the mouse; fingers count up from 0.</summary>
    public const int Mouse = -1;

    public sealed record PointerDown(int Id, Vector2 Position) : InputEvent;

    public sealed record PointerMove(int Id, Vector2 Position) : InputEvent;

    public sealed record PointerUp(int Id, Vector2 Position) : InputEvent;

    /// <summary>The press ends where it is, with no click and no drop.</summary>
    public sealed record PointerCancel(int Id) : InputEvent;

    /// <summary>The wheel turned by so many notches; y is positive away from the player.</summary>
    public sealed record Wheel(Vector2 Position, Vector2 Notches) : InputEvent;

    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    public sealed record Text(string Typed) : InputEvent;

    public sealed record Resized(int Width, int Height) : InputEvent;

    public sealed record Focus(bool HasFocus) : InputEvent;

    /// <summary>The window was minimised or came back: the app's pause.</summary>
    public sealed record Background(bool IsInBackground) : InputEvent;
}
