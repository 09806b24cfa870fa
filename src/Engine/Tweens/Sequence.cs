/*
 * Places tweens on a shared time axis. Then, With and Wait fix where each step starts and stretch
 * Duration; during play Show turns progress into seconds, rewinds the steps that lie ahead of that
 * time and seeks those under way. Each Step remembers whether it has started and ended, so a
 * finished tween is left alone until it is rewound.
 */
namespace Tovin.Engine;

/// <summary>Tweens on one timeline: <c>new Sequence(node).Then(a).With(b).Wait(1).Then(c).Looped()</c>.</summary>
public sealed class Sequence(Node? owner = null) : Tween(owner, 0, Ease.Linear)
{
    private readonly List<Step> _steps = [];
    /// <summary>
    /// Wait does not move this, so a With after a Wait still starts alongside the earlier tween.
    /// </summary>
    private float _lastStart;

    /// <summary>Plays a tween after everything added so far.</summary>
    public Sequence Then(Tween tween)
    {
        _lastStart = Duration;
        return With(tween);
    }

    /// <summary>Plays a tween alongside the one added last.</summary>
    public Sequence With(Tween tween)
    {
        if (double.IsInfinity(tween.TotalTime))
        {
            throw new ArgumentException("An endless tween cannot be a step; loop the sequence.", nameof(tween));
        }

        tween.IsNested = true;
        _steps.Add(new Step(tween, _lastStart));
        // A shorter companion does not shorten the whole: 2 s with 1 s stays 2 s, and the next
        // Then starts at 2.
        Duration = Math.Max(Duration, _lastStart + (float)tween.TotalTime);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    private protected override void Begin()
    {
    }

    private protected override void Show(float progress)
    {
        double time = (double)progress * Duration;
        // Done before seeking, so that a rewound step cannot overwrite what a running one shows.
        RewindStepsAfter(time);
        foreach (Step step in _steps)
        {
            // Tolerance absorbs rounding in time. A step that has just ended, or was jumped over
            // whole, still gets one last Seek.
            bool isOver = time + Tolerance >= step.Start + step.Tween.TotalTime;
            if (time >= step.Start && !(isOver && step.IsOver))
            {
                step.HasStarted = true;
                step.IsOver = isOver;
                step.Tween.Seek(time - step.Start);
            }
        }
    }

    /// <summary>
    /// 0 would leave out the steps that start at 0.
    /// </summary>
    private protected override void ShowStart() => RewindStepsAfter(-1);

    private protected override void Wrap()
    {
        Show(1);
        ShowStart();
    }

    // Latest first, so that a value moved by several steps ends at the start of the earliest.
    private void RewindStepsAfter(double time)
    {
        // Stopping at the first step already begun works because starts do not fall along the
        // list, provided no wait is negative.
        for (int i = _steps.Count - 1; i >= 0 && _steps[i].Start > time; i--)
        {
            Step step = _steps[i];
            if (step.HasStarted)
            {
                step.HasStarted = step.IsOver = false;
                step.Tween.Rewind();
            }
        }
    }

    private sealed record Step(Tween Tween, float Start)
    {
        public bool HasStarted { get; set; }

        public bool IsOver { get; set; }
    }
}
