/*
 * Holds a cool-down that survives a restart, as its flag and start time are stored. StartCooldown
 * and Reset change the flag, save through ZizoverConfig and arm or drop the timer that calls Reset
 * at the end.
 */
using Newtonsoft.Json;
using R3;

namespace Tovin.Tunewick.Data;

/// <summary>A cool-down that ends by itself at the next daily reset.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class CooldownTimer : IDependent
{
    [JsonProperty]
    private bool _isCooledDown;

    [JsonProperty]
    private DateTime _startCooldownTime;

    private IDisposable? _timerSubscription;

    [Dependency]
    public ICurrentTimeProvider TimeProvider { get; set; } = null!;

    [Dependency]
    public ZizoverConfig ZizoverConfig { get; set; } = null!;

    public bool IsInCooldown => _isCooledDown;

    /// <summary>
    /// The start time goes in by reference, so reading this property can change the stored value.
    /// </summary>
    public TimeSpan TimeTillCooldown => _isCooledDown
        ? DailyReset.TimeLeft(ref _startCooldownTime, TimeProvider.CurrentTime, ZizoverConfig.ResetTime)
        : TimeSpan.Zero;

    public void OnInjected() { }

    /// <summary>
    /// Does nothing during a cool-down, so the first start time stands.
    /// </summary>
    public void StartCooldown()
    {
        if (!_isCooledDown)
        {
            _isCooledDown = true;
            _startCooldownTime = TimeProvider.CurrentTime;
            ZizoverConfig.Save();
            ResetWhenOver();
        }
    }

    public void Reset()
    {
        StopWaiting();
        _isCooledDown = false;
        ZizoverConfig.Save();
    }

    /// <summary>
    /// Needs the dependencies in place. A stored timer that is not running has zero time left, so
    /// it takes the Reset branch too.
    /// </summary>
    public void InitAfterInjected(CooldownTimer? timer)
    {
        if (timer is null)
        {
            return;
        }

        _isCooledDown = timer._isCooledDown;
        _startCooldownTime = timer._startCooldownTime;
        if (TimeTillCooldown <= TimeSpan.Zero)
        {
            Reset();
        }
        else
        {
            ResetWhenOver();
        }
    }

    /// <summary>
    /// Drops the pending reset but leaves the stored state alone.
    /// </summary>
    internal void StopWaiting() => _timerSubscription?.Dispose();

    private void ResetWhenOver() => _timerSubscription = Observable.Timer(TimeTillCooldown).Subscribe(_ => Reset());
}
