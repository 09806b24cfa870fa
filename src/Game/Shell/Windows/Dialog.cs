namespace Tovin.UI;

/// <summary>The popup panel of the gameplay interface.</summary>
public sealed class Dialog : MessageWindow
{
    internal Button _closeButton = null!;
    internal string _closedButtonText = "";
    private bool _closed;
    private string _answer = DialogResult.Ok;

    public bool IsCloseButtonEnabled
    {
        set => _closeButton.Node.Active = value;
    }

    public void OnButtonClicked(Button button)
    {
        Result.PressedButtonName = button.GetInChildren<Label>()?.Text ?? Result.PressedButtonName;
        Close();
    }

    public override void Cancel()
    {
        if (Result.PressedButtonName != DialogResult.Cancel)
        {
            base.Cancel();
        }
    }

    public override void Close()
    {
        if (_closed)
        {
            return;
        }

        _closed = true;
        _answer = Result.PressedButtonName;
        OnDialogClosing(_closedButtonText);
        base.Close();
        UiController.CloseLastWindow();
    }

    public override void ActualClose()
    {
        // The panel may have been disabled, and the result reset, before the slide is over.
        var resting = Result.PressedButtonName;
        Result.PressedButtonName = _answer;
        base.ActualClose();
        Result.PressedButtonName = resting;
    }

    /// <summary>Readies the dialog for a new question, which may come before the panel has been disabled.</summary>
    internal void Rearm()
    {
        _closed = false;
        Result.PressedButtonName = DialogResult.Ok;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _closed = false;
    }

    protected override void OnDisable() => Result.PressedButtonName = DialogResult.Ok;
}
