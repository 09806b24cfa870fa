/*
 * Puts text on the system clipboard through SDL, and only logs a failure.
 */
namespace Tovin.Desktop.Phone;

internal sealed class SdlClipboard : IClipboard
{
    public void Copy(string text)
    {
        if (!SDL_SetClipboardText(text))
        {
            Log.Warning($"Cannot copy to the clipboard: {SDL_GetError()}");
        }
    }
}
