using System.Runtime.InteropServices;

namespace Tovin.Desktop;

internal static class NativeHeap
{
    private const int MapThresholdSetting = -3;
    private const int LargeBlock = 256 << 10;

    /// <summary>
    /// Left alone, Linux's allocator hoards freed pictures, thread by thread: some hundreds of megabytes after a few
    /// changes of scenery.
    /// </summary>
    public static unsafe void ReturnLargeBlocksAtOnce()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var tune))
        {
            ((delegate* unmanaged<int, int, int>)tune)(MapThresholdSetting, LargeBlock);
        }
    }
}
