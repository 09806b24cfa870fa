namespace Tovin.Engine;

public interface IMotionSensors
{
    /// <summary>In g; x and y say how far the device is tilted.</summary>
    Vector3 Acceleration { get; }

    /// <summary>The gyroscope's reading, in radians a second.</summary>
    Vector3 RotationRate { get; }
}
