namespace Tovin.QualityManager;

/// <summary>Tells the game how rich its graphics may be.</summary>
public interface IQualityManager
{
    /// <summary>0 is the lowest.</summary>
    int QualityLevel { get; }

    string NamedQualityLevel { get; }

    /// <summary>Works the level out afresh.</summary>
    int GetQualityLevel();

    /// <summary>Switches the engine to the level.</summary>
    void SetQualityLevel(int lvl);
}
