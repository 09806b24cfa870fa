namespace Tovin.UI;

/// <summary>A yes-or-no question. Whoever asked it closes the panel.</summary>
public sealed class ConfirmWindow : Component
{
    public event Action<ConfirmWindow, bool>? Closed;

    public void Close(bool isConfirmed) => Closed?.Invoke(this, isConfirmed);

    /// <summary>Drops whoever still waits for the answer to an earlier question.</summary>
    internal void Forget() => Closed = null;

    protected override void OnDisable() => Forget();
}
