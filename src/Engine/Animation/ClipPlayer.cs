namespace Tovin.Engine;

/// <summary>Plays clips by name, with no state machine. The first clip is the default one.</summary>
public sealed class ClipPlayer : Component
{
    private ClipPlayback[]? _playbacks;
    private Pose? _pose;

    public ClipPlayer()
    {
    }

    public ClipPlayer(params Clip[] clips) => Clips = clips;

    public Clip[] Clips { get; init; } = [];

    public ClipPlayback[] Playbacks => _playbacks ??= [.. Clips.Select(clip => new ClipPlayback(clip))];

    public bool IsPlaying => Array.Exists(Playbacks, playback => playback.Enabled);

    public ClipPlayback this[string clip] => Array.Find(Playbacks, playback => playback.Clip.Name == clip)
        ?? throw new KeyNotFoundException($"{Name} has no clip \"{clip}\"");

    /// <summary>Plays a clip from where it stands, or again if it has ended, and stops the others.</summary>
    public void Play(string? clip = null)
    {
        ClipPlayback? chosen = clip is null ? Playbacks.FirstOrDefault() : this[clip];
        foreach (ClipPlayback playback in Playbacks)
        {
            playback.Enabled = playback == chosen;
        }

        if (chosen is { HasEnded: true })
        {
            chosen.NormalizedTime = chosen.Speed < 0 ? 1 : 0;
        }
    }

    /// <summary>Poses the nodes as the enabled clips have them now.</summary>
    public void Sample()
    {
        _pose ??= new Pose(Node);
        for (int i = 0; i < Playbacks.Length; i++)
        {
            if (Playbacks[i] is { Enabled: true } playback)
            {
                _pose.AddLayer(i, playback.Clip, playback.NormalizedTime, playback.Weight);
            }
        }

        _pose.Flush();
    }

    internal override void OnAnimate()
    {
        if (!IsPlaying)
        {
            return;
        }

        foreach (ClipPlayback playback in Playbacks)
        {
            playback.Time += playback.Enabled ? Time.Delta * playback.Speed : 0;
        }

        Sample();
        foreach (ClipPlayback playback in Playbacks)
        {
            playback.Enabled &= !playback.HasEnded;
        }
    }
}
