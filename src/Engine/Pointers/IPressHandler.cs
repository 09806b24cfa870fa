namespace Tovin.Engine;

public interface IPressHandler
{
    void OnPointerDown(Pointer pointer);

    /// <summary>Comes to whatever was pressed, wherever it or the pointer has gone since.</summary>
    void OnPointerUp(Pointer pointer);
}
