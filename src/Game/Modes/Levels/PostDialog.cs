namespace Tovin.Tunewick.Data;

/// <summary>A line that the map shows once after a level is passed.</summary>
public class PostDialog : ScenarioDialog
{
    public bool HaveBeenSeen { get; set; }
}
