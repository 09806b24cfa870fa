/*
 * Passes text to the system clipboard, one way: nothing here reads it back.
 */
namespace Tovin.Engine;

public interface IClipboard
{
    void Copy(string text);
}
