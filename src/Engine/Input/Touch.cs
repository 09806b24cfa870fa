namespace Tovin.Engine;

public enum TouchPhase
{
    Began,
    Held,
    Ended,
}

/// <summary>A finger, or the mouse with its button down, as of this frame.</summary>
public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase);
