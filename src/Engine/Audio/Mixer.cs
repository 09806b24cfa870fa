namespace Tovin.Engine;

/// <summary>
/// All sound of the game. Voices live on the <see cref="Engine.Timeline"/> and on the main thread; a device merely
/// listens in, <see cref="Latency"/> behind, which is the time a voice has to reach it.
/// </summary>
public sealed class Mixer
{
    /// <summary>Seconds from the moment a voice is started, or its timer tick was due, until it sounds.</summary>
    public const double Latency = 0.06;

    internal const int LatencyFrames = (int)(Latency * AudioFormat.SampleRate);

    private readonly Dictionary<string, List<MixerGroup>> _groups = [];
    private readonly Dictionary<string, Bus> _buses = [];
    private readonly List<Voice> _voices = [];
    private readonly List<VolumeKnob> _fading = [];
    private readonly RunList _runs = new();
    private readonly Random _random;
    private readonly bool _hasDevice;
    private AudioTap? _tap;
    private double _frameStart;

    internal Mixer(Timeline timeline, IAudioDevice? device, Random random)
    {
        Timeline = timeline;
        _random = random;
        _hasDevice = device is not null;
        Music = new Jukebox(this);
        device?.Start(new DeviceFeed(timeline, _runs).Fill);
    }

    /// <summary>The background music.</summary>
    public Jukebox Music { get; }

    /// <summary>The volume of everything but <see cref="Music"/>.</summary>
    public float SoundsVolume { get; set; } = 1;

    /// <summary>Silences everything but <see cref="Music"/>.</summary>
    public bool AreSoundsMuted { get; set; }

    /// <summary>Every voice of this frame, oldest first.</summary>
    public IReadOnlyList<Voice> Voices => _voices;

    /// <summary>A minimised game is not heard, whatever the player's own switches say.</summary>
    internal bool IsSilenced { get; set; }

    internal Timeline Timeline { get; }

    internal bool HasListener => _hasDevice || _tap is not null;

    /// <summary>Makes groups playable. Each hides an earlier group of its name for as long as both are there.</summary>
    public IReadOnlyList<MixerGroup> Add(params IEnumerable<GroupDefinition> definitions) =>
        Add(definitions, wait: false);

    /// <inheritdoc cref="Add(IEnumerable{GroupDefinition})"/>
    /// <param name="definitions">The groups.</param>
    /// <param name="wait">Returns only when the opening of every clip is decoded, so that any can start at once.</param>
    public IReadOnlyList<MixerGroup> Add(IEnumerable<GroupDefinition> definitions, bool wait)
    {
        var added = definitions.Select(definition => new MixerGroup(this, definition)).ToList();
        foreach (var group in added)
        {
            _groups.TryAdd(group.Definition.Name, []);
            _groups[group.Definition.Name].Add(group);
        }

        if (_hasDevice)
        {
            var clips = added.SelectMany(group => group.Definition.Variations).Distinct();
            var jobs = clips.Select(clip => clip.HeadDecoder()).ToList();
            if (wait)
            {
                Parallel.Invoke([.. jobs]);
                Timeline.CatchUp();
            }
            else
            {
                Task.Run(() => jobs.ForEach(job => job()));
            }
        }

        return added;
    }

    /// <summary>Stops a group, forgets it and lets go of its decoded samples.</summary>
    public void Remove(MixerGroup group)
    {
        group.Stop();
        _groups.GetValueOrDefault(group.Definition.Name)?.Remove(group);
        foreach (var clip in group.Definition.Variations)
        {
            clip.Unload();
        }

        SampleStore.DropSpares();
    }

    public bool HasGroup(string name) => _groups.GetValueOrDefault(name) is [_, ..];

    /// <summary>The group of that name; a missing one is logged.</summary>
    public MixerGroup? Group(string name)
    {
        if (HasGroup(name))
        {
            return _groups[name][^1];
        }

        Log.Error($"There is no sound group \"{name}\".");
        return null;
    }

    /// <summary>The bus of that name; a bus exists from its first mention.</summary>
    public Bus Bus(string name) => _buses.TryGetValue(name, out var bus) ? bus : _buses[name] = new Bus(this, name);

    /// <summary>Plays a variation of a group; null, after a log line, when there is no such group.</summary>
    /// <param name="group">The group's name.</param>
    /// <param name="volume">The voice's own volume.</param>
    /// <param name="pitch">The speed of playback.</param>
    /// <param name="delay">Real seconds to wait first.</param>
    /// <param name="owner">What makes the sound, to stop it by. A looping voice ends with its owner.</param>
    public Voice? Play(string group, float volume = 1, float pitch = 1, double delay = 0, Node? owner = null)
    {
        if (Group(group) is not { Definition: var definition } found)
        {
            return null;
        }

        if (found.ActiveVoices >= definition.Voices)
        {
            found.Playing.FirstOrDefault()?.Stop();
        }

        var clips = definition.Variations;
        var clip = clips[clips.Count == 1 ? 0 : _random.Next(clips.Count)];
        var started = new Voice(this, clip) { Group = found, Loops = definition.Loops, Owner = owner };
        return Start(started, volume, pitch, delay);
    }

    /// <summary>Plays a clip that belongs to no group.</summary>
    public Voice Play(SoundClip clip, bool loops = false) => Start(new Voice(this, clip) { Loops = loops });

    /// <summary>Stops everything but the background music.</summary>
    public void StopSounds() => ForVoices(voice => !voice.IsMusic, voice => voice.Stop());

    /// <summary>Stops every sound and the background music.</summary>
    public void StopEverything()
    {
        StopSounds();
        Music.Stop();
    }

    /// <summary>Hands the output of voices started from now on to <paramref name="listener"/>, frame by frame.</summary>
    /// <exception cref="InvalidOperationException">A device or another tap is listening.</exception>
    public void Tap(Action<ReadOnlySpan<float>> listener) =>
        _tap = HasListener
            ? throw new InvalidOperationException("The mixer already has a listener.")
            : new AudioTap(FrameAt(Timeline.Elapsed), listener);

    /// <summary>Moves fades on and raises end events; called at the start of a frame, after the timers.</summary>
    internal void Step(double frameStart)
    {
        _frameStart = frameStart;

        // By index, since callbacks may start voices and fades.
        for (var i = _fading.Count - 1; i >= 0; i--)
        {
            if (!_fading[i].Step(frameStart))
            {
                _fading.RemoveAt(i);
            }
        }

        for (int i = 0, count = _voices.Count; i < count; i++)
        {
            _voices[i].Step(frameStart);
        }

        _voices.RemoveAll(voice => !voice.IsActive);
        Flush();
        _tap?.CatchUp(_runs, FrameAt(frameStart));
    }

    /// <summary>Lets the device hear what has changed; called once the frame's game code has run.</summary>
    internal void Flush()
    {
        var sounds = IsSilenced || AreSoundsMuted ? 0 : SoundsVolume;
        var music = IsSilenced || Music.IsMuted ? 0 : Music.Volume.Value;
        foreach (var voice in _voices)
        {
            voice.ApplyGain(voice.IsMusic ? music : sounds);
        }

        _runs.Publish(FrameAt(_frameStart));
        foreach (var run in _runs.LastOfTheirSamples)
        {
            // A paused voice goes on from where it stopped, which must still be decoded then.
            if (run.Clip is { } clip && !IsVoiced(clip))
            {
                clip.KeepOpeningOf(run.Samples);
            }
        }

        _runs.LastOfTheirSamples.Clear();
    }

    internal static long FrameAt(double seconds) => (long)Math.Round(seconds * AudioFormat.SampleRate);

    internal Voice Start(Voice voice, float volume = 1, float pitch = 1, double delay = 0)
    {
        voice.Volume.Value = volume;
        voice.Begin(pitch, delay);
        _voices.Add(voice);
        return voice;
    }

    internal void Schedule(Run run, SoundClip clip)
    {
        var decoding = clip.Decode();
        if (_tap is not null)
        {
            // A manual clock would outrun the decoder.
            decoding.Wait();
        }

        _runs.Add(run);
    }

    private bool IsVoiced(SoundClip clip)
    {
        foreach (var voice in _voices)
        {
            if (voice.IsActive && voice.Clip == clip)
            {
                return true;
            }
        }

        return false;
    }

    internal void Track(VolumeKnob knob)
    {
        if (!_fading.Contains(knob))
        {
            _fading.Add(knob);
        }
    }

    internal void ForVoices(Func<Voice, bool> filter, Action<Voice> action)
    {
        foreach (var voice in _voices.Where(filter))
        {
            action(voice);
        }
    }
}
