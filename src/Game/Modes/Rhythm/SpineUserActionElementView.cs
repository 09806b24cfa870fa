namespace Tovin.Tunewick;

/// <summary>A note whose head is spun by dragging round it.</summary>
public class SpineUserActionElementView : UserActionElementView, IDragHandler
{
    internal List<SpinePointView> _points = [];

    public void OnDrag(Pointer pointer)
    {
        var reach = pointer.Position - pointer.Delta - Node.Position.AsVector2();
        var degrees = MathF.Abs(Vector2.Dot(reach, pointer.Delta)) / 100;
        _pointer.LocalEulerAngles += new Vector3(0, 0, MathF.CopySign(degrees, Vector2.Cross(reach, pointer.Delta)));
    }
}
