using System.Text;

namespace Tovin.Engine;

/// <summary>
/// An HTTP exchange under way. Poll <see cref="Result"/> or await <see cref="Completion"/>; neither throws.
/// </summary>
public sealed class HttpTransfer
{
    private readonly TaskCompletionSource _done = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private volatile TransferResult _result;

    public TransferResult Result => _result;

    public Task Completion => _done.Task;

    /// <summary>How much of the reply has arrived, from 0 to 1.</summary>
    public float Progress { get; internal set; }

    /// <summary>The reply, also that of an error status; empty when there was none.</summary>
    public byte[] Bytes { get; internal set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>What went wrong, for the log. It never holds the address or a body.</summary>
    public string? Error { get; private set; }

    internal void Finish(TransferResult result, string? error = null)
    {
        Error = error;
        _result = result;
        _done.SetResult();
    }
}
