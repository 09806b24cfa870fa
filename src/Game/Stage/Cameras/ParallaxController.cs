namespace Tovin.CameraTools;

/// <summary>Swings a camera round a point in front of it as the gyroscope turns, level and within a set angle.</summary>
public class ParallaxController : Component
{
    private const float Smoothing = 0.6f;

    private static readonly Vector3 Forward = -Vector3.UnitZ;

    private float _targetDistance = 1;
    private bool _isStarted;
    private Quaternion _start;
    private Vector3 _target;
    private Quaternion _currentAttitude;
    private Quaternion _prev;
    private bool _inited;

    /// <summary>In degrees from the starting rotation.</summary>
    public float MaxAngle { get; set; } = 10;

    /// <summary>Also moves the point circled round, whether or not the camera is turning at the time.</summary>
    public float TargetDistance
    {
        get => _targetDistance;
        set
        {
            _targetDistance = value;

            // Before its start the camera has no place of its own yet; the start takes the target then.
            if (_isStarted)
            {
                UpdateTargetPos();
            }
        }
    }

    public bool ShowGui { get; set; }

    private static IMotionSensors Sensors => World.Current.Host.Motion;

    private Vector3 ToTarget => Vector3.Transform(Forward, Node.LocalRotation) * TargetDistance;

    public static Quaternion ConvertRotation(Quaternion q) => new(q.X, q.Y, -q.Z, -q.W);

    protected override void OnEnable() => Sensors.IsGyroscopeOn = true;

    protected override void OnDisable() => Sensors.IsGyroscopeOn = false;

    protected override void OnStart()
    {
        _start = Node.LocalRotation;
        _isStarted = true;
        UpdateTargetPos();
    }

    protected override void OnLateFrame()
    {
        var attitude = GetFilteredAttitude();
        if (!_inited)
        {
            // A gyroscope that has no reading yet gives all zeros.
            if (attitude.LengthSquared() == 0)
            {
                _prev = _currentAttitude;
                return;
            }

            (_currentAttitude, _prev, _inited) = (attitude, attitude, true);
        }

        _currentAttitude = Quaternion.Normalize(Quaternion.Slerp(_currentAttitude, attitude, Smoothing));
        var candidate = GetCameraRotation(GetGyroDeltaQuaternion());
        if (DegreesBetween(_start, candidate) < MaxAngle)
        {
            Node.LocalRotation = FixPitch(FixUpVector(candidate));
            Node.LocalPosition = _target - ToTarget;
        }

        _prev = _currentAttitude;
    }

    private static Quaternion GetFilteredAttitude() => ConvertRotation(Sensors.Attitude);

    private static float DegreesBetween(Quaternion a, Quaternion b) =>
        360 * float.AcosPi(Math.Min(Math.Abs(Quaternion.Dot(a, b)), 1));

    // The shortest rotation that brings the turned forward axis back to the horizon.
    private static Quaternion CreateLockYQuaternion(Quaternion delta)
    {
        var ahead = Vector3.Transform(Forward, delta);
        var level = ahead with { Y = 0 };
        var halfway = level.Length() + Vector3.Dot(ahead, level);
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(ahead, level), halfway));
    }

    // Looks the same way with no roll. Straight up or down there is no roll to take away.
    private static Quaternion FixUpVector(Quaternion rotation)
    {
        var ahead = Vector3.Normalize(Vector3.Transform(Forward, rotation));
        return Vector3.Cross(ahead, Vector3.UnitY).LengthSquared() < 1e-8f
            ? rotation
            : Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, ahead, Vector3.UnitY));
    }

    private Quaternion FixPitch(Quaternion rotation)
    {
        var turned = Euler.FromRotation(rotation);
        return Euler.ToRotation(turned with { X = Euler.FromRotation(_start).X });
    }

    private Quaternion GetGyroDeltaQuaternion() => Quaternion.Inverse(_prev) * _currentAttitude;

    private Quaternion GetCameraRotation(Quaternion delta) =>
        Quaternion.Normalize(Node.LocalRotation * delta * CreateLockYQuaternion(delta));

    private void UpdateTargetPos() => _target = Node.LocalPosition + ToTarget;
}
