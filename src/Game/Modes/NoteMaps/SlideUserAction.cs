using Newtonsoft.Json;

namespace Tovin.Tunewick.Data;

/// <summary>A hold note.</summary>
public class SlideUserAction : UserAction
{
    public Zones To { get; set; }

    /// <summary>The hold's length in elements.</summary>
    public int Duration { get; set; } = 1;

    /// <summary>How much of the hold has been played, from 0 to 1.</summary>
    public float Progress { get; private set; }

    [JsonIgnore]
    public bool IsProgressPaused { get; set; }

    [JsonIgnore]
    public double Seconds => TapMap.PartLength * Duration;

    public override void OnStarted() => Rewind("OnStarted");

    public override void Init() => Rewind("Init");

    public void DoProgress(float dt)
    {
        if (ActionState == ActionStates.ReadyToInteraction && !IsProgressPaused)
        {
            Progress = (float)Math.Min(1, Progress + dt / Seconds);
        }
    }

    public void Finish() => Progress = 0;

    private void Rewind(string step)
    {
        Log.Info(step);
        Progress = 0;
        IsProgressPaused = true;
    }
}
