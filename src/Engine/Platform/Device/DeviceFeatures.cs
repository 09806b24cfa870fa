namespace Tovin.Engine;

/// <summary>What a host puts at the game's disposal, which may be less than the hardware could do.</summary>
[Flags]
public enum DeviceFeatures
{
    None = 0,
    Sound = 1 << 0,
    Accelerometer = 1 << 1,
    Gyroscope = 1 << 2,
    Location = 1 << 3,
    Vibration = 1 << 4,
    RenderTextures = 1 << 5,
    ImageEffects = 1 << 6,
    TexturesOfAnySize = 1 << 7,
    TextureCopies = 1 << 8,
    TextureArrays = 1 << 9,
    VolumeTextures = 1 << 10,
    SparseTextures = 1 << 11,
    Cubemaps = 1 << 12,
    Shadows = 1 << 13,
    ShadowDepthSampling = 1 << 14,
    MotionVectors = 1 << 15,
    VertexPrograms = 1 << 16,
    ComputeShaders = 1 << 17,
    Instancing = 1 << 18,
    Stencil = 1 << 19,
    ReversedDepth = 1 << 20,
    ThreadedGraphics = 1 << 21,
}
