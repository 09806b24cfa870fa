/*
 * Answers questions about the device from the DeviceInfo of the current world's host. The
 * properties read it through Info at the moment of the call, so nothing is stored here and a
 * change of world shows at once. Names and sizes come from the device or its graphics adapter,
 * while support for a feature is a flag tested with Has. The two format methods look in the
 * adapter's list of formats.
 */
using static Tovin.Engine.DeviceFeatures;

namespace Tovin.QualityManager;

/// <summary>The host's <see cref="DeviceInfo"/> under the names that device reports use.</summary>
public static class AndroidDeviceInfo
{
    public static string unsupportedIdentifier => DeviceInfo.Unknown;
    public static string operatingSystem => Info.System;
    public static string operatingSystemFamily => Info.SystemFamily;
    public static string processorType => Info.Processor;
    public static int processorFrequency => Info.ProcessorFrequency;
    public static int processorCount => Info.ProcessorCount;
    /// <summary>
    /// The same figure that AndroidQualityLevelFilter compares with its SystemMemorySize, which is
    /// in megabytes.
    /// </summary>
    public static int systemMemorySize => Info.Memory;
    public static int graphicsMemorySize => Info.Adapter.Memory;
    public static string graphicsDeviceName => Info.Adapter.Name;
    public static string graphicsDeviceVendor => Info.Adapter.Vendor;
    public static int graphicsDeviceID => Info.Adapter.Id;
    public static int graphicsDeviceVendorID => Info.Adapter.VendorId;
    /// <summary>
    /// The same value that AndroidQualityLevelFilter looks for in its GraphicsDeviceTypes.
    /// </summary>
    public static GraphicsApi graphicsDeviceType => Info.GraphicsApi;
    public static string graphicsDeviceVersion => Info.Adapter.Version;
    public static int graphicsShaderLevel => Info.Adapter.ShaderLevel;
    public static bool graphicsMultiThreaded => Info.Has(ThreadedGraphics);
    public static bool supportsShadows => Info.Has(Shadows);
    public static bool supportsRawShadowDepthSampling => Info.Has(ShadowDepthSampling);
    public static bool supportsRenderTextures => Info.Has(RenderTextures);
    public static bool supportsMotionVectors => Info.Has(MotionVectors);
    public static bool supportsRenderToCubemap => Info.Has(Cubemaps);
    public static bool supportsImageEffects => Info.Has(ImageEffects);
    public static bool supports3DTextures => Info.Has(VolumeTextures);
    public static bool supports2DArrayTextures => Info.Has(TextureArrays);
    /// <summary>
    /// Tests the cubemap and array flags joined in one query, not a flag of its own.
    /// </summary>
    public static bool supportsCubemapArrayTextures => Info.Has(Cubemaps | TextureArrays);
    public static bool copyTextureSupport => Info.Has(TextureCopies);
    public static bool supportsComputeShaders => Info.Has(ComputeShaders);
    public static bool supportsInstancing => Info.Has(Instancing);
    public static bool supportsSparseTextures => Info.Has(SparseTextures);
    /// <summary>
    /// Derived from a flag, so it is 1 with render textures, 0 without, and never higher.
    /// </summary>
    public static int supportedRenderTargetCount => Info.Has(RenderTextures) ? 1 : 0;
    public static bool usesReversedZBuffer => Info.Has(ReversedDepth);
    /// <summary>
    /// A number and not a bool, so callers must compare it: 1 with a stencil, 0 without.
    /// </summary>
    public static int supportsStencil => Info.Has(Stencil) ? 1 : 0;
    public static bool npotSupport => Info.Has(TexturesOfAnySize);
    /// <summary>
    /// Gives the Unknown text on every device, so it cannot tell one device from another.
    /// </summary>
    public static string deviceUniqueIdentifier => unsupportedIdentifier;
    public static string deviceName => Info.Name;
    public static string deviceModel => Info.Model;
    public static bool supportsAccelerometer => Info.Has(Accelerometer);
    public static bool supportsGyroscope => Info.Has(Gyroscope);
    public static bool supportsLocationService => Info.Has(Location);
    public static bool supportsVibration => Info.Has(Vibration);
    public static bool supportsAudio => Info.Has(Sound);
    public static string deviceType => Info.Kind;
    public static int maxTextureSize => Info.Adapter.MaxTextureSize;

    private static DeviceInfo Info => World.Current.Host.Device;

    public static bool SupportsTextureFormat(PixelFormat format) => Info.Adapter.Formats.Contains(format);

    /// <summary>
    /// Needs both the general feature and the format in the adapter's list; without render textures
    /// the list is not consulted.
    /// </summary>
    public static bool SupportsRenderTextureFormat(PixelFormat format) =>
        supportsRenderTextures && SupportsTextureFormat(format);
}
