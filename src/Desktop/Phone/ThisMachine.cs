/*
 * Fills in the device description from SDL, the runtime and the game's window, which must already
 * exist with its renderer.
 */
using System.Runtime.InteropServices;
using Tovin.Desktop.Windowing;

namespace Tovin.Desktop.Phone;

internal static class ThisMachine
{
    private const float UnscaledDpi = 96;

    // The pointer stands in for an accelerometer.
    private const DeviceFeatures Always = DeviceFeatures.Accelerometer | DeviceFeatures.TexturesOfAnySize;

    /// <summary>
    /// A display scale of 1.5 gives 144 dpi. SDL answers 0 when it cannot tell, and Max turns that
    /// into 1, so 96.
    /// </summary>
    public static unsafe DeviceInfo Describe(GameWindow window, bool hasSound) => new()
    {
        Model = $"{SDL_GetPlatform()} {RuntimeInformation.OSArchitecture}",
        Name = Environment.MachineName,
        Kind = "Desktop",
        System = RuntimeInformation.OSDescription,
        SystemFamily = SDL_GetPlatform() ?? DeviceInfo.Unknown,
        Processor = RuntimeInformation.ProcessArchitecture.ToString(),
        ProcessorCount = Environment.ProcessorCount,
        Memory = SDL_GetSystemRAM(),
        Dpi = UnscaledDpi * MathF.Max(1, SDL_GetWindowDisplayScale(window.Handle)),
        GraphicsApi = ApiOf(window.RendererName),
        Adapter = new GraphicsAdapter(window.RendererName),
        Features = hasSound ? Always | DeviceFeatures.Sound : Always,
    };

    /// <summary>
    /// Matches names by prefix, ignoring case. If several fit, the last in GetValues order wins; if
    /// none does, Software.
    /// </summary>
    private static GraphicsApi ApiOf(string rendererName) =>
        Enum.GetValues<GraphicsApi>().LastOrDefault(
            api => rendererName.StartsWith(api.ToString(), StringComparison.OrdinalIgnoreCase), GraphicsApi.Software);
}
