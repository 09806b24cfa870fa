/*
 * Adds texts and a recorded answer to a window. Cancel and WaitAndClose both end in the virtual
 * Close, and subclasses raise DialogClosing through OnDialogClosing.
 */
using System.Collections;

namespace Tovin.UI;

/// <summary>A window with a caption, a message and an answer.</summary>
public abstract class MessageWindow : Window
{
    internal Label _caption = null!;
    internal Label _message = null!;

    public event Action<string>? DialogClosing;

    public DialogResult Result { get; } = new();

    public void Init(string caption, string message)
    {
        _caption.Text = caption;
        _message.Text = message;
    }

    public virtual void Cancel()
    {
        // Set before closing, because an override of Close may read the answer.
        Result.PressedButtonName = DialogResult.Cancel;
        Close();
    }

    public void OnDialogClosing(string buttonText) => DialogClosing?.Invoke(buttonText);

    public IEnumerator WaitAndClose()
    {
        yield return Wait.EndOfFrame;
        Close();
    }
}
