/*
 * Builds bundle file names in a chain: the id, then the extension, then the revision suffix, with
 * the desktop platforms sharing "pc". For "maps", version "3" and Android that gives
 * maps.3.android, maps.3.android.bundle and maps.3.android.bundle.revision.
 */
using static Tovin.BuildUtils.RuntimePlatform;

namespace Tovin.BuildUtils;

/// <summary>The file names of downloadable bundles.</summary>
public static class BundlesUtils
{
    private const string Extension = ".bundle";

    /// <summary>
    /// Browser and undefined values end in the exception, which passes through both methods that
    /// take a platform.
    /// </summary>
    public static string PlatformString(RuntimePlatform platform) => platform switch
    {
        MacEditor or MacPlayer or WindowsEditor or WindowsPlayer or LinuxPlayer => "pc",
        IPhonePlayer => "ios",
        Android => "android",
        _ => throw new NotSupportedException($"platform={World.Current.Host.Device.SystemFamily}"),
    };

    public static string MakeBundleFileId(string name, string version, RuntimePlatform platform) =>
        $"{name}.{version}.{PlatformString(platform)}";

    public static string MakeBundleFileName(string name, string version, RuntimePlatform platform) =>
        MakeBundleFileId(name, version, platform) + Extension;

    public static string MakeRevisionFileName(string bundleFileName) => $"{bundleFileName}.revision";
}
