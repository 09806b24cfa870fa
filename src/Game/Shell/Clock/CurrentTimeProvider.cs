namespace Tovin.TimeManagement;

/// <summary>The device's clock, with no offset applied.</summary>
public sealed class CurrentTimeProvider : ICurrentTimeProvider
{
    public event Action<long> OnOffsetChange = _ => { };

    public DateTime CurrentTimeUtc => Time.Clock.GetUtcNow().UtcDateTime;

    public DateTime CurrentTime => Time.Clock.GetLocalNow().DateTime;
}
