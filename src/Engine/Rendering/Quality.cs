namespace Tovin.Engine;

/// <param name="AntiAliasing">Samples a pixel; 0 for none.</param>
public sealed record QualityPreset(string Name, int AntiAliasing = 0);

/// <summary>How hard the host should work on the picture.</summary>
public sealed class Quality
{
    /// <summary>Art is smoothed when it is rasterised, so one level without multisampling is all the game needs.</summary>
    public IReadOnlyList<QualityPreset> Levels { get; set; } = [new("Standard")];

    /// <summary>An index into <see cref="Levels"/>; any other value is ignored.</summary>
    public int Level
    {
        get;
        set => field = value >= 0 && value < Levels.Count ? value : field;
    }

    public QualityPreset Current => Levels[Level];

    /// <summary>The most frames a second worth drawing; null until it is set. A rate of 0 or less is ignored.</summary>
    public int? TargetFrameRate
    {
        get;
        set => field = value <= 0 ? field : value;
    }
}
