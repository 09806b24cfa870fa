namespace Tovin.UI;

/// <summary>Which button closed a dialog.</summary>
public sealed class DialogResult
{
    public const string Ok = "OK";
    public const string Cancel = "Cancel";

    public string PressedButtonName { get; set; } = Ok;
}
