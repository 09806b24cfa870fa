using System.Collections;

namespace Tovin.Manipulation.Drop;

/// <summary>Voices that keep in step with the first of them.</summary>
internal sealed class SyncedSounds
{
    private const float SettlingSeconds = 0.1f;

    private bool _isSync;

    public List<Voice> Voices { get; } = [];

    private double LeadTime => Voices[0].Position / Voices[0].Pitch;

    public void Add(Voice voice)
    {
        // One that has ended would lead the newcomer straight to its own end.
        Voices.RemoveAll(earlier => !earlier.IsActive);
        Voices.Add(voice);
        voice.Position = LeadTime;
    }

    /// <summary>Lines them all up shortly; passes asked for in the meantime count as one.</summary>
    public IEnumerator Sync()
    {
        _isSync = true;
        yield return Wait.Seconds(SettlingSeconds);
        if (_isSync && Voices is [{ IsActive: true }, ..])
        {
            var time = LeadTime;
            Voices.ForEach(voice => voice.Position = time);
        }

        _isSync = false;
    }
}
