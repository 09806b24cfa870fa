/*
 * Starts the analytics service with the app's key and tells it whether this is a first launch,
 * which a marker in the stored settings decides.
 */
namespace Velmora.Zolvy;

public static class AnalyticsActivator
{
    private const string FirtsAppMetricaLaunch = "FirtsAppMetricaLaunch";

    private static string TestKey => World.Current.Host.Backend.AnalyticsKey;

    /// <summary>To be run once, before the first scene loads.</summary>
    public static void Activate()
    {
        var key = World.Current.Resources.Load<AnalyticsKeyInfo>(AnalyticsKeyInfo.ResourceName)?.Key ?? TestKey;
        World.Current.Host.Analytics.Activate(
            new AnalyticsOptions(key, IsUpdate: !IsFirstLaunch(), TracksLocation: false, WritesLog: true));
    }

    private static bool IsFirstLaunch()
    {
        // Must be read before the next line writes the key, or the first launch would also count
        // as an update.
        var isFirst = !World.Current.Settings.HasKey(FirtsAppMetricaLaunch);
        World.Current.Settings.SetString(FirtsAppMetricaLaunch, "true");
        return isFirst;
    }
}
