namespace Tovin.CameraTools;

/// <summary>Swings a camera round a point in front of it as the gyroscope turns, level and within a set angle.</summary>
public class ParallaxController : Component
{
    private const float Smoothing = 0.6f;

    private static readonly Vector3 Forward = -Vector3.UnitZ;

    private Quaternion _start;
    private Vector3 _target;
    private Quaternion? _attitude;

    /// <summary>In degrees from the starting rotation.</summary>
    public float MaxAngle { get; set; } = 10;

    public float TargetDistance
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                UpdateTargetPos();
            }
        }
    } = 1;

    public bool ShowGui { get; set; }

    private static IMotionSensors Sensors => World.Current.Host.Motion;

    private Vector3 ToTarget => Vector3.Transform(Forward, Node.LocalRotation) * TargetDistance;

    public static Quaternion ConvertRotation(Quaternion q) => new(q.X, q.Y, -q.Z, -q.W);

    protected override void OnEnable() => Sensors.IsGyroscopeOn = true;

    protected override void OnDisable() => Sensors.IsGyroscopeOn = false;

    protected override void OnStart()
    {
        _start = Node.LocalRotation;
        UpdateTargetPos();
    }

    protected override void OnLateFrame()
    {
        var reading = ConvertRotation(Sensors.Attitude);
        if (reading.LengthSquared() == 0)
        {
            return;
        }

        var previous = _attitude ?? reading;
        _attitude = Quaternion.Normalize(Quaternion.Slerp(previous, reading, Smoothing));
        var turn = Quaternion.Inverse(previous) * _attitude.Value;
        var candidate = Quaternion.Normalize(Node.LocalRotation * turn * Levelling(turn));
        if (DegreesBetween(_start, candidate) < MaxAngle)
        {
            // Only the heading is taken: the pitch stays that of the start, and there is no roll.
            Node.LocalEulerAngles = new Vector3(Euler.FromRotation(_start).X, Euler.FromRotation(candidate).Y, 0);
            Node.LocalPosition = _target - ToTarget;
        }
    }

    private static float DegreesBetween(Quaternion a, Quaternion b) =>
        360 * float.AcosPi(Math.Min(Math.Abs(Quaternion.Dot(a, b)), 1));

    // The shortest rotation that brings the turned forward axis back to the horizon.
    private static Quaternion Levelling(Quaternion turn)
    {
        var ahead = Vector3.Transform(Forward, turn);
        var level = ahead with { Y = 0 };
        var halfway = level.Length() + Vector3.Dot(ahead, level);
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(ahead, level), halfway));
    }

    private void UpdateTargetPos() => _target = Node.LocalPosition + ToTarget;
}
