/*
 * Shows alerts as SDL message boxes. Show posts the work to the main thread, where Ask blocks
 * until the box is closed; the index of the pressed button then goes to the callback.
 */
using System.Runtime.InteropServices;
using Tovin.Desktop.Windowing;

namespace Tovin.Desktop.Phone;

internal sealed unsafe class MessageBoxes(GameWindow window) : IAlerts
{
    private const int Dismissed = -1;

    public void Show(string title, string message, IReadOnlyList<string> buttons, Action<int> answered) =>
        World.Current.MainThread.Post(() => answered(Ask(title, message, buttons)));

    private int Ask(string title, string message, IReadOnlyList<string> labels)
    {
        // Labels come first, so texts[i] belongs to button i: two labels take 0 and 1, the title
        // 2, the message 3. These copies are unmanaged memory and must last until the box closes.
        var texts = labels.Append(title).Append(message).Select(Marshal.StringToCoTaskMemUTF8).ToList();
        var buttons = stackalloc SDL_MessageBoxButtonData[labels.Count];
        for (var i = 0; i < labels.Count; i++)
        {
            buttons[i] = new SDL_MessageBoxButtonData { buttonID = i, text = (byte*)texts[i] };
        }

        var box = new SDL_MessageBoxData
        {
            flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION,
            window = window.Handle,
            title = (byte*)texts[^2],
            message = (byte*)texts[^1],
            numbuttons = labels.Count,
            buttons = buttons,
        };
        // Stays -1 if the box cannot be shown, so the caller still gets an answer.
        var pressed = Dismissed;
        if (!SDL_ShowMessageBox(&box, &pressed))
        {
            Log.Warning($"Cannot show the alert \"{title}\": {SDL_GetError()}");
        }

        texts.ForEach(Marshal.FreeCoTaskMem);
        return pressed;
    }
}
