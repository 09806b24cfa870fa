namespace Tovin.Engine;

public interface IMotionSensors
{
    /// <summary>In g; x and y say how far the device is tilted.</summary>
    Vector3 Acceleration { get; }

    bool IsGyroscopeOn { get; set; }

    /// <summary>How the gyroscope finds the device turned; all zero until it has a reading.</summary>
    Quaternion Attitude { get; }
}
