namespace Tovin.QualityManager;

/// <summary>The counterpart of <see cref="AndroidDeviceInfo"/>; no filter asks anything of this platform.</summary>
public static class IOSDeviceInfo;
