namespace Velmora.Zolvy;

/// <summary>A resource by which an app names itself to the analytics service.</summary>
public sealed record AnalyticsKeyInfo(string Key)
{
    public const string ResourceName = "AppMetricaInfo";
}
