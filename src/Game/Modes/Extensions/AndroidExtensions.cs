namespace Tovin.Extensions;

public static class AndroidExtensions
{
    /// <summary>The API level, which the runtime gives as Android's major version; 0 on any other system.</summary>
    public static int GetAndroidApiVersion() => OperatingSystem.IsAndroid() ? Environment.OSVersion.Version.Major : 0;
}
