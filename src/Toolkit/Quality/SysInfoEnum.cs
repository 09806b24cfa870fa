/*
 * Gives each device figure a name and a number, spelled as in AndroidDeviceInfo, except that
 * usesOpenGLTextureCoords and maxRenderTextureSize have no property there.
 */
namespace Tovin.QualityManager;

/// <summary>Names the figures of <see cref="AndroidDeviceInfo"/>.</summary>
public enum SysInfoEnum
{
    /// <summary>
    /// The values follow from the order, operatingSystem being 0 and graphicsMemorySize 6, so a
    /// member inserted in the middle renumbers those after it; this matters wherever the numbers
    /// are stored.
    /// </summary>
    operatingSystem, operatingSystemFamily, processorType, processorFrequency, processorCount, systemMemorySize,
    graphicsMemorySize, graphicsDeviceName, graphicsDeviceVendor, graphicsDeviceID, graphicsDeviceVendorID,
    graphicsDeviceType, usesOpenGLTextureCoords, graphicsDeviceVersion, graphicsShaderLevel, graphicsMultiThreaded,
    supportsShadows, supportsRawShadowDepthSampling, supportsRenderTextures, supportsMotionVectors,
    supportsRenderToCubemap, supportsImageEffects, supports3DTextures, supports2DArrayTextures,
    supportsCubemapArrayTextures, copyTextureSupport, supportsComputeShaders, supportsInstancing,
    supportsSparseTextures, supportedRenderTargetCount, usesReversedZBuffer, supportsStencil, npotSupport,
    deviceUniqueIdentifier, deviceName, deviceModel, supportsAccelerometer, supportsGyroscope,
    supportsLocationService, supportsVibration, supportsAudio, deviceType, maxTextureSize, maxRenderTextureSize,
}
