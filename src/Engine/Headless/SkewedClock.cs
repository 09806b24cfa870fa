using Microsoft.Extensions.Time.Testing;

namespace Tovin.Engine;

/// <summary>
/// A manual clock whose date can be set forward and back, as on a real device, while timers run on unmoved.
/// </summary>
public sealed class SkewedClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    public TimeSpan Skew { get; set; }

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() + Skew;

    public override long GetTimestamp() => base.GetUtcNow().Ticks;
}
