using R3;

namespace Tovin.Tunewick;

/// <summary>A timing probe: logs the clock's millisecond at each tick of a 1 ms timer.</summary>
public class TestDelay : Component
{
    public static Observable<string> Step() =>
        Observable.Interval(TimeSpan.FromMilliseconds(1), Time.Clock).Select(_ => "tick");

    protected override void OnStart()
    {
        var clock = Time.Clock;
        Step().Subscribe(_ => Log.Info($"{clock.GetLocalNow().Millisecond}"));
    }
}
