namespace Kastelo.DTO;

/// <summary>The analytics account of an app that is built with this package alone.</summary>
public sealed record AnalyticsKeyInfo(string Key, string Id);
