namespace Tovin.Tunewick.Data;

public class Reward
{
    /// <summary>The score that wins it.</summary>
    public int Threshold { get; set; }

    public float Koef { get; set; }

    public bool IsAcquired { get; set; }
}
