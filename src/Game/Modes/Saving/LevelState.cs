namespace Tovin.Tunewick.Data;

/// <summary>The record of a passed story level.</summary>
public class LevelState(string name)
{
    public string Name { get; set; } = name;

    public int StarsNum { get; set; }
}
