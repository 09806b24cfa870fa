/*
 * Queues the samples passed to Say while capturing and hands them out in the same order through
 * Read, until Stop discards the rest.
 */
namespace Tovin.Engine;

/// <summary>A microphone that hears whatever a test says into it.</summary>
public sealed class ScriptedMicrophone : IMicrophone
{
    private readonly Queue<float> _heard = [];

    public IReadOnlyList<string> Devices { get; set; } = ["Scripted microphone"];

    public bool IsCapturing { get; private set; }

    public void Say(IEnumerable<float> samples)
    {
        foreach (var sample in IsCapturing ? samples : [])
        {
            _heard.Enqueue(sample);
        }
    }

    /// <summary>
    /// Device and rate are ignored; only an empty device list makes this fail.
    /// </summary>
    public bool Start(string? device, int sampleRate) => IsCapturing = Devices.Count > 0;

    public int Read(Span<float> samples)
    {
        // Never waits: it returns what is queued, possibly 0, and leaves any surplus for the next
        // call.
        var count = Math.Min(samples.Length, _heard.Count);
        foreach (ref var sample in samples[..count])
        {
            sample = _heard.Dequeue();
        }

        return count;
    }

    public void Stop()
    {
        IsCapturing = false;
        _heard.Clear();
    }
}
