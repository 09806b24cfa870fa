namespace Velmora.Zolvy;

public interface IInputFieldFormatting
{
    /// <summary>The input is complete.</summary>
    bool InputDone { get; }
}
