/*
 * Checks how MetrikaDuplicator passes on the device id of a service that first throws, then has an
 * empty id, then a real one. LateService is switched between these states through its two settable
 * properties while the same duplicator is read again and again.
 */
namespace Velmora.Zolvy.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly Simulation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheServicesIdIsAskedForUntilItHasOneAndEachFailureIsLoggedOnce()
    {
        var service = new LateService { Failure = "not started" };
        using var duplicator = new MetrikaDuplicator(service);

        Assert.Equal("", duplicator.AnalyticsDeviceId);
        Assert.Equal("", duplicator.AnalyticsDeviceId);
        service.Failure = null;
        // The service answers now, but an empty id doesn't count as received, so the next read has
        // to ask again.
        Assert.Equal("", duplicator.AnalyticsDeviceId);
        Assert.False(duplicator.AnalyticsDeviceIdReceived);

        service.Id = "4f2a";
        Assert.Equal("4f2a", duplicator.AnalyticsDeviceId);
        Assert.True(duplicator.AnalyticsDeviceIdReceived);
        // Two reads failed with the same reason, yet there is one log entry.
        Assert.Equal("Appmetrica ERROR reason: not started", Assert.Single(_game.Errors).Message);
    }

    /// <summary>A service that has no id for this device at first.</summary>
    private sealed class LateService : IAnalytics
    {
        public string Id { get; set; } = "";

        public string? Failure { get; set; }

        /// <summary>
        /// The exception carries Failure as its message, which is the text expected after "reason:"
        /// in the log.
        /// </summary>
        public string DeviceId => Failure is null ? Id : throw new InvalidOperationException(Failure);

        public void Activate(AnalyticsOptions options)
        {
        }

        public void Report(string eventName, string? json = null)
        {
        }
    }
}
