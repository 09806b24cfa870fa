namespace Tovin.Engine;

/// <summary>Sound capture, one recording at a time. Called on the main thread only.</summary>
public interface IMicrophone
{
    /// <summary>The names of the capture devices present now.</summary>
    IReadOnlyList<string> Devices { get; }

    /// <summary>Starts capturing one channel of floats; false when the device cannot be opened.</summary>
    /// <param name="device">One of <see cref="Devices"/>, or null for the system's default.</param>
    /// <param name="sampleRate">Samples a second.</param>
    bool Start(string? device, int sampleRate);

    /// <summary>Takes samples captured since the last call, without waiting, and returns how many it took.</summary>
    int Read(Span<float> samples);

    /// <summary>Ends the capture, if one is running.</summary>
    void Stop();
}
