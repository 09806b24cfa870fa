/*
 * Decides how an element is laid out, takes input and is matched between frames.
 */
namespace Tovin.Engine;

internal enum GuiKind
{
    Column,
    Row,
    Window,
    Scroll,
    Label,
    Button,
    Toggle,
}
