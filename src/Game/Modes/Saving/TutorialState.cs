namespace Tovin.Tunewick.Data;

public class TutorialState
{
    public bool IsPassed { get; set; }

    /// <summary>0: the first song; 1 to 3: that story level; 4: the tour of the map.</summary>
    public int TutorialStep { get; set; }
}
