/*
 * Keeps the name and antialiasing of the quality levels as data, so that Device can choose one
 * without switching the engine through them. Load reads the stored list, and
 * CreateFromQualitySettings builds one from the engine.
 */
namespace Tovin.Engine.Platform;

/// <summary>A resource that lists the engine's quality levels.</summary>
public class QualityLevelData
{
    public const string FileName = "QualityLevelData";

    public QualityLevel[] Levels { get; set; } = [];

    /// <summary>
    /// A missing resource is logged and gives null, which callers must expect.
    /// </summary>
    public static QualityLevelData? Load()
    {
        var data = ScriptableObjectUtils.LoadFromResource<QualityLevelData>(FileName);
        if (data == null)
        {
            Log.Info($"Can't load '{FileName}' from resources.");
        }

        return data;
    }

    public static QualityLevelData CreateFromQualitySettings()
    {
        var quality = World.Current.Quality;
        // Only the active level can be read, so the loop activates each in turn and this one is
        // restored afterwards.
        var before = quality.Level;
        var levels = new QualityLevel[quality.Levels.Count];
        for (var i = 0; i < levels.Length; i++)
        {
            quality.Level = i;
            Log.Info($"Dump quality settings: {quality.Current.Name}");
            levels[i] = new QualityLevel();
            levels[i].InitFrimQualitySettings();
        }

        quality.Level = before;
        return new QualityLevelData { Levels = levels };
    }

    public class QualityLevel
    {
        public string Name { get; set; } = "";

        /// <summary>Samples a pixel; 0 for none.</summary>
        public int AntiAliasing { get; set; }

        /// <summary>
        /// Reads the active level, so the caller must switch to the wanted one first.
        /// </summary>
        public void InitFrimQualitySettings() => (Name, AntiAliasing) = World.Current.Quality.Current;
    }
}
