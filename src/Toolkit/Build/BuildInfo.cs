/*
 * Loads a build's version, number, time, switches and similar facts from a text resource into
 * private static fields, which the properties expose and AsString sums up in one line. The static
 * constructor calls Load, so the first use of a property or method finds the fields filled.
 * Setters change the fields in memory and leave the resource alone.
 */
using System.Reflection;
using Tovin.Generic;
using Tovin.Generic.Extensions;

namespace Tovin.BuildUtils;

/// <summary>What the build left in the resource <see cref="BuildInfoPath"/>: lines of <c>field = value</c>.</summary>
public static class BuildInfo
{
    public const string BuildInfoPath = "BuildInfo";
    public const string TimestampFormat = "d-MMM-yyyy HH':'mm";

    private const string NotAvailable = "N/A";

    // The names of these fields are the keys of the file.
    private static string _bundleIdentifier = "";
    private static string _bundleVersion = "";
    private static string _sourceCodeVersion = "";
    private static int _buildNumber;
    private static long _buildTimestamp;
    private static string _buildJob = "";
    private static string _buildDefines = "";
    private static string _milestoneCodename = "";
    private static string _iOsAppId = "";

    /// <summary>
    /// The field initialisers have already run, so what Load finds replaces the empty defaults. An
    /// exception here would leave the class unusable for the rest of the run.
    /// </summary>
    static BuildInfo() => Load();

    public static string BundleIdentifier { get => _bundleIdentifier; set => _bundleIdentifier = value; }

    public static string BundleVersion { get => _bundleVersion; set => _bundleVersion = value; }

    public static string SourceCodeVersion { get => _sourceCodeVersion; set => _sourceCodeVersion = value; }

    public static int BuildNumber { get => _buildNumber; set => _buildNumber = value; }

    public static DateTime BuildTimestamp
    {
        // Converts the stored UTC file time to local time. A stored 0 would read as about the
        // start of 1601, hence the check in AsString.
        get => DateTime.FromFileTime(_buildTimestamp);
        set => _buildTimestamp = value.ToFileTime();
    }

    public static string BuildJob { get => _buildJob; set => _buildJob = value; }

    public static IEnumerable<string> BuildDefines
    {
        // "A|B" gives A and B, but an empty string gives one empty item, not none.
        get => _buildDefines.Split('|');
        set => _buildDefines = string.Join('|', value ?? []);
    }

    public static string MilestoneCodename { get => _milestoneCodename; set => _milestoneCodename = value; }

    public static string IosAppID { get => _iOsAppId; set => _iOsAppId = value; }

    public static void Load()
    {
        var values = new Dictionary<string, string>();
        foreach (var line in (World.Current.Resources.LoadText(BuildInfoPath) ?? "").Split('\r', '\n'))
        {
            // Splitting at the first = alone leaves later ones in the value: "a = b=c" gives a and
            // "b=c". Lines without one are passed over, and a repeated key keeps its last value.
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var value])
            {
                values[key] = value;
            }
        }

        const BindingFlags fields = BindingFlags.Static | BindingFlags.NonPublic;
        ReflectionUtils.InitObjectFromDictionary(typeof(BuildInfo), null, values, fields);
    }

    /// <summary>One line such as "1.0 #5 3-Jun-2030 12:00  |  ENABLE_FPS"; always the full one.</summary>
    public static string AsString(bool alwaysFullInfo = false)
    {
        var version = _bundleVersion.IsEmpty() ? NotAvailable : _bundleVersion;

        // A time beyond the calendar's end is as good as none.
        var time = _buildTimestamp > 0 ? Utils.TryFunc(() => BuildTimestamp.ToString(TimestampFormat)) : null;
        var defines = string.Join(", ", BuildDefines);
        return $"{version} #{_buildNumber} {time ?? NotAvailable}{(defines.IsBlank() ? "" : "  |  ")}{defines}";
    }
}
