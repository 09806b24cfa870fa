namespace Tovin.Tunewick;

/// <summary>
/// A note's age as the player hears it. It runs on the music's own timeline from the moment the note's tick was due,
/// so neither a late frame nor any number of pauses moves a note off its beat.
/// </summary>
internal struct NoteClock
{
    private double _birth;
    private double? _pausedAt;

    public readonly bool IsPaused => _pausedAt is not null;

    public readonly double Age => (_pausedAt ?? Now) - _birth - Mixer.Latency;

    private static double Now => World.Current.Timeline.Now;

    public static NoteClock Start() => new() { _birth = Now };

    public void Pause() => _pausedAt ??= Now;

    public void Resume()
    {
        _birth += Now - (_pausedAt ?? Now);
        _pausedAt = null;
    }
}
