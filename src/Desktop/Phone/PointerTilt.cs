namespace Tovin.Desktop.Phone;

/// <summary>The pointer tilts the "device": level at the window's centre, and furthest at its edges.</summary>
internal sealed class PointerTilt : IMotionSensors
{
    private const float TiltAtEdge = 0.5f;

    public Vector3 Acceleration
    {
        get
        {
            var (pointer, screen) = (World.Current.Input.PointerPosition, World.Current.Screen);

            // The position is zero until a pointer has been seen.
            var offset = pointer == Vector2.Zero ? Vector2.Zero : pointer / screen.Size * 2 - Vector2.One;
            var tilt = Vector2.Clamp(offset, -Vector2.One, Vector2.One) * TiltAtEdge;
            return new Vector3(tilt, -MathF.Sqrt(1 - tilt.LengthSquared()));
        }
    }

    public bool IsGyroscopeOn { get; set; }

    public Quaternion Attitude => Quaternion.Identity;
}
