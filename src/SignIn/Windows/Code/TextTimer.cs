namespace Velmora.Zolvy;

/// <summary>
/// Counts down to when another code may be asked for. The end is stored, so the delay outlasts the window and the app.
/// The boot waits for it, so its node must be active from the start.
/// </summary>
public sealed class TextTimer : Component
{
    private const string SmsDelay = "sms-delay-seconds";
    private const string ExpirationTime = "ExpirationTime";
    private const int SmsDelayDefaultTime = 60;

    internal TextPlaceholder _timePlaceholder = null!;

    private readonly StoredDate _storedExpiration = new(ExpirationTime);
    private int _smsDelaySeconds;
    private DateTimeOffset _expirationDate;
    private int _seconds;
    private bool _active;

    public event Action? TimerExpired;

    public bool Initialized { get; private set; }

    public bool ZeroSeconds => _seconds <= 0;

    private int SecondsLeft => (int)(_expirationDate - Time.Clock.GetUtcNow()).TotalSeconds;

    /// <summary>Goes on with a delay that is running, or else starts a new one.</summary>
    public void StartTimer()
    {
        TryLoadSave();
        if (ZeroSeconds)
        {
            SaveNewExpiration();
        }

        _active = true;
    }

    public void StopTimer() => _active = false;

    public void ResetTimer() => _storedExpiration.Delete();

    public void ResetSeconds() => _seconds = 0;

    protected override void OnStart() => StartRoutine(Prepare());

    protected override void OnFrame()
    {
        if (_active && ZeroSeconds)
        {
            TimerExpired?.Invoke();
            ResetTimer();
            _active = false;
        }
        else if (_active)
        {
            _seconds = Math.Max(0, SecondsLeft);
            _timePlaceholder.ReplaceValue($"{_seconds / 60}:{_seconds % 60:00}");
        }

        _timePlaceholder.Node.Active = _active;
    }

    private IEnumerator Prepare()
    {
        yield return Wait.Until(() => QuillorApi.Initialized);
        yield return ReadDelay();
    }

    private async Task ReadDelay()
    {
        _smsDelaySeconds = await RemoteConfig.IntRemoteConfig(SmsDelay, SmsDelayDefaultTime);
        Initialized = true;
        _active = TryLoadSave();
    }

    private bool TryLoadSave()
    {
        if (_storedExpiration.Value is not { } stored)
        {
            return false;
        }

        _expirationDate = stored;
        _seconds = SecondsLeft;

        // The clock has been put back, or the delay has been shortened.
        if (_seconds > _smsDelaySeconds)
        {
            SaveNewExpiration();
        }

        return true;
    }

    private void SaveNewExpiration()
    {
        _expirationDate = _storedExpiration.SetIn(TimeSpan.FromSeconds(_smsDelaySeconds));
        _seconds = _smsDelaySeconds;
    }
}
