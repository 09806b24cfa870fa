namespace Tovin.Tunewick;

/// <summary>A point of a spine note; it swallows drags.</summary>
public class SpinePointView : Component, IDragHandler
{
    public void OnDrag(Pointer pointer) { }
}
