namespace Tovin.Audio;

/// <summary>A marker with no behaviour.</summary>
public sealed class SoundsChecker : Component;
