namespace Tovin.TimeManagement;

public interface ICurrentTimeProvider
{
    DateTime CurrentTimeUtc { get; }

    /// <summary>In the device's time zone.</summary>
    DateTime CurrentTime { get; }
}
