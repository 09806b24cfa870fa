namespace TrezzikGames.AdvertisementPlugin.Utility;

/// <summary>
/// Gives up a download whose bytes keep coming, but too slowly to be worth waiting for. It looks only when bytes
/// arrive: a server that falls silent is for the stall limit to judge.
/// </summary>
internal sealed class RateFloor(TimeProvider clock)
{
    /// <summary>
    /// A link of 100 KB/s, which brings a 12 MB video in two minutes, gives a dozen times this, so a slow start or a
    /// pause of a few seconds costs it nothing. Below it that video would take 25 minutes, and the largest file hours.
    /// </summary>
    private const int LeastBytesPerSecond = 8 << 10;

    /// <summary>Long enough to ride out a short dip, and well inside the stall limit.</summary>
    private static readonly TimeSpan Stretch = TimeSpan.FromSeconds(30);

    private DateTimeOffset? _since;
    private long _receivedBefore;

    /// <summary>Counts from the first bytes, so that connecting is left out.</summary>
    /// <param name="received">All the bytes so far.</param>
    /// <exception cref="TimeoutException">A whole stretch brought fewer bytes than the floor asks for.</exception>
    public void Check(long received)
    {
        var now = clock.GetUtcNow();
        if (_since is not { } since)
        {
            _since = now;
            return;
        }

        var elapsed = now - since;
        if (elapsed < Stretch)
        {
            return;
        }

        if (received - _receivedBefore < LeastBytesPerSecond * elapsed.TotalSeconds)
        {
            throw new TimeoutException("The FTP download was too slow");
        }

        (_since, _receivedBefore) = (now, received);
    }
}
