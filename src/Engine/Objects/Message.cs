namespace Tovin.Engine;

/// <summary>The callbacks the engine makes on a component.</summary>
internal enum Message
{
    Wake,
    Enable,
    Start,
    FixedStep,
    Frame,
    Animate,
    LateFrame,
    Disable,
    Destroy,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
}
