namespace Tovin.BuildUtils;

/// <summary>The general helper's operations, under the build tools' own namespace.</summary>
public sealed class ReflectionUtils : Generic.ReflectionUtils;
