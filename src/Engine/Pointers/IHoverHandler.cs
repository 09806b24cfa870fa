namespace Tovin.Engine;

/// <summary>Hears when a pointer comes over, or leaves, the node with everything under it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(Pointer pointer);

    void OnPointerExit(Pointer pointer);
}
