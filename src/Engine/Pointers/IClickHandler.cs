namespace Tovin.Engine;

public interface IClickHandler
{
    /// <summary>The pointer went down and came up on this, and did not drag something else in between.</summary>
    void OnClick(Pointer pointer);
}
