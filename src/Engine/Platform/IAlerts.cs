namespace Tovin.Engine;

/// <summary>The system's own modal box.</summary>
public interface IAlerts
{
    /// <summary>
    /// The index of the pressed button, or -1 when dismissed, comes on the main thread in a later frame.
    /// </summary>
    void Show(string title, string message, IReadOnlyList<string> buttons, Action<int> answered);
}
