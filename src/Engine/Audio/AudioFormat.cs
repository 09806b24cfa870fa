namespace Tovin.Engine;

/// <summary>The format of the mixer's output.</summary>
public static class AudioFormat
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
}
