/*
 * Describes the current device and how the game should run on it. The first read of Instance runs
 * Init, which detects defaults and then searches the CSV database, whose first line names the
 * columns. That order matters: the search compares against the ModelName that detection sets, and
 * detecting again afterwards would overwrite the row's values.
 */
using System.Text.RegularExpressions;
using Tovin.Generic;
using Tovin.Generic.Config;
using Tovin.Generic.Extensions;
using Tovin.Generic.Monads;

namespace Tovin.Engine.Platform;

/// <summary>The device and its settings: detected first, then overridden by its row of the device database.</summary>
public class Device
{
    public const string DefaultDeviceDatabasePath = "Config/Generated/DeviceDatabase.csv";

    private const RegexOptions AnyCase = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant;

    private static readonly TimeSpan MatchTimeout = TimeSpan.FromSeconds(1);

    /// <summary>
    /// The field is filled only when Detect returns, so code that runs during detection must not
    /// read Instance, or it would start another detection.
    /// </summary>
    public static Device Instance => field ??= Detect();

    public string ModelName { get; set; } = "";

    public OperatingSystem OS { get; set; }

    public DeviceSettings Settings { get; set; } = new();

    /// <summary>
    /// Empty cells are kept, so each cell stays at the index of its column in the header.
    /// </summary>
    public static string[] SplitAndTrimLine(string? line) =>
        line.IsEmpty() ? [] : line.Split(CsvUtils.CsvSeparator, StringSplitOptions.TrimEntries);

    /// <summary>The cell under the named column, or an empty text.</summary>
    public static string FindValue(string key, string[] keys, string[] values) =>
        values.ByIndex(Array.IndexOf(keys, key)) ?? "";

    public void Init()
    {
        AutoDetectCapabilities();
        if (TryLoadFromDeviceDatabase())
        {
            Log.Info("Loaded additional device information from device database");
        }
    }

    public void AutoDetectCapabilities()
    {
        var device = World.Current.Host.Device;
        var canRenderShadows = device.Has(DeviceFeatures.RenderTextures | DeviceFeatures.ImageEffects);
        ModelName = device.Model;
        OS = OperatingSystem.Android;
        Settings.EnableAntialiasing = ShouldEnableAntialiasing();
        Settings.ShadowsType = canRenderShadows ? ShadowsType.Rendered : ShadowsType.MultiBlob;
        Settings.TargetFPS = 60;
        SelectQualityProfile();
    }

    public bool ShouldEnableAntialiasing() => false;

    public void SelectQualityProfile()
    {
        var smooth = QualityLevelData.Load()?.Levels.FirstOrDefault(level => level.AntiAliasing != 0);
        // With antialiasing off, or no level that offers it, the engine's first level is chosen,
        // so the engine must have at least one.
        var wanted = Settings.EnableAntialiasing ? smooth : null;
        Settings.QualityProfile = wanted?.Name ?? World.Current.Quality.Levels[0].Name;
    }

    /// <summary>Applies the first row whose "ModelName" cell, as a text or a regular expression, is this model.</summary>
    public bool TryLoadFromDeviceDatabase()
    {
        using var reader = new ResourceReader().TryOpenFile(DefaultDeviceDatabasePath);
        if (reader == null)
        {
            Log.Warning("Device database not loaded");
            return false;
        }

        var header = SplitAndTrimLine(reader.ReadLine());
        for (var number = 2; reader.ReadLine() is { } line; number++)
        {
            var cells = SplitAndTrimLine(line);
            // Blank lines are passed over first, as their empty model cell would match a device
            // with an empty model name.
            if (cells.Any(cell => cell.IsNotEmpty()) && Matches(FindValue("ModelName", header, cells), number))
            {
                // Zip stops at the shorter of header and row, so missing cells leave their
                // settings as detected. A repeated column name counts once, with its first cell,
                // because ToDictionary throws on duplicate keys.
                var values = header.Zip(cells).DistinctBy(column => column.First).ToDictionary();
                ReflectionUtils.InitObjectFromDictionary(Settings, values);
                return true;
            }
        }

        return false;
    }

    private static Device Detect()
    {
        var device = new Device();
        device.Init();
        return device;
    }

    /// <summary>
    /// Plain equality comes first, so a name with special characters, such as "X (2)", matches its
    /// own text. Otherwise the cell is a pattern for the whole name: "X.*" accepts "x10" but not
    /// "AX10". The group holds alternatives between the anchors; without it, "A|B" would also
    /// accept "AX".
    /// </summary>
    private bool Matches(string model, int lineNumber) =>
        ModelName.EqualsIgnoreCase(model)
        || Utils.TryFunc(
            () => Regex.IsMatch(ModelName, $"^(?:{model})$", AnyCase, MatchTimeout),
            fault => Log.Warning($"Device database line {lineNumber} skipped: {fault.Message}"));
}
