/*
 * Works out a level from the first QualityFilter resource and the host's device, and passes a
 * level chosen by the caller to the engine.
 */
namespace Tovin.QualityManager;

/// <summary>Holds a device to the lowest level of the <see cref="QualityFilter"/> that it falls under.</summary>
public class QualityManager : IQualityManager
{
    /// <summary>
    /// -1 means not worked out yet; any other result is kept for later reads.
    /// </summary>
    private int qualityLevel = -1;

    public int QualityLevel => qualityLevel == -1 ? qualityLevel = GetQualityLevel() : qualityLevel;

    public string NamedQualityLevel => World.Current.Quality.Levels.ElementAtOrDefault(QualityLevel)?.Name ?? "";

    public int GetQualityLevel()
    {
        var filters = GetFilters() ?? throw new Exception("Can`t find settings");
        var device = World.Current.Host.Device;
        var lowestFirst = filters.QualityFilters.OrderBy(pair => pair.Quality);
        // A device caught by pairs of quality 2 and 0 gets 0, as the pairs are tried in rising
        // order.
        return lowestFirst.FirstOrDefault(pair => pair.Filter.Android.Catches(device))?.Quality ?? filters.DefaultQuality;
    }

    public void SetQualityLevel(int lvl) => World.Current.Quality.Level = lvl;

    public QualityFilter? GetFilters() => World.Current.Resources.LoadAll<QualityFilter>().FirstOrDefault();
}
