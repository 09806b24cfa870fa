namespace Tovin.Tunewick.Data;

public class ScenarioDialog
{
    /// <summary>The key of both the line and its voice.</summary>
    public string LocalizationKey { get; set; } = "";

    public Characters Character { get; set; }
}
