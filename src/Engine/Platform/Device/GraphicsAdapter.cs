/*
 * Holds what is known of the graphics hardware as a plain record, in which anything not supplied
 * stays at the unknown text or zero.
 */
namespace Tovin.Engine;

public enum GraphicsApi
{
    Null,
    Software,
    OpenGL,
    OpenGLES2,
    Vulkan,
    Metal,
    Direct3D,
}

public enum PixelFormat
{
    Rgba32,
    Rgb24,
    Alpha8,
    Astc6x6,
}

/// <param name="Memory">In megabytes.</param>
public sealed record GraphicsAdapter(
    string Name = DeviceInfo.Unknown,
    string Vendor = DeviceInfo.Unknown,
    string Version = DeviceInfo.Unknown,
    int Id = 0,
    int VendorId = 0,
    int Memory = 0,
    int ShaderLevel = 0,
    int FillRate = 0,
    int MaxTextureSize = 0)
{
    /// <summary>
    /// The record's equality compares this list by reference, not by its items.
    /// </summary>
    public IReadOnlyList<PixelFormat> Formats { get; init; } = [PixelFormat.Rgba32];
}
