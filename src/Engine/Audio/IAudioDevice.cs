namespace Tovin.Engine;

/// <summary>
/// The speakers: one stream of interleaved stereo floats at <see cref="AudioFormat.SampleRate"/>. Voices follow the
/// clock, not the device, so a device that stalls or goes away simply stops asking and need not tell anyone.
/// </summary>
public interface IAudioDevice
{
    /// <summary>
    /// Starts asking <paramref name="fill"/> for samples, from any one thread at a time. Blocks of about 512 frames
    /// suit best. The callback overwrites the whole block and neither allocates nor waits.
    /// </summary>
    void Start(Action<Span<float>> fill);
}
