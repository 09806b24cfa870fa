namespace Tovin.Engine;

public interface IDropHandler
{
    /// <summary>A drag, of anything, has ended over this.</summary>
    void OnDrop(Pointer pointer);
}
