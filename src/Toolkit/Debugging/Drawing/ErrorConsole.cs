namespace Tovin.Engine.DebugUtils;

/// <summary>The settings of an on-screen error list.</summary>
public class ErrorConsole : Component
{
    internal Color _textColor = Color.Red;
}
