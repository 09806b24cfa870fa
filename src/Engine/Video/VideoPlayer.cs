namespace Tovin.Engine;

/// <summary>Plays a video file, in real time, on the <see cref="Image"/> of its node.</summary>
public sealed class VideoPlayer : Component
{
    private Task<IVideo>? _opening;
    private IVideo? _video;
    private Voice? _voice;
    private double _startedAt;

    public event Action? Ended;

    /// <summary>Raised, with the reason, in place of <see cref="Ended"/> when the file cannot be played.</summary>
    public event Action<string>? Failed;

    /// <summary>The path of the file.</summary>
    public string Source { get; set; } = "";

    public bool IsPlaying => _opening is not null || _video is not null;

    public void Play()
    {
        Stop();
        _opening = World.Current.Host.Videos.OpenAsync(Source);
    }

    /// <summary>The last frame stays on the image.</summary>
    public void Stop()
    {
        _opening?.ContinueWith(Discard, TaskScheduler.Default);
        _video?.Dispose();
        _voice?.Stop();
        (_opening, _video, _voice) = (null, null, null);
    }

    protected override void OnFrame()
    {
        if (_opening is { IsCompleted: true } opened)
        {
            _opening = null;
            Begin(opened);
        }

        if (_video?.AdvanceTo(Time.RealNow - _startedAt) == false)
        {
            Stop();
            Ended?.Invoke();
        }
    }

    protected override void OnDisable() => Stop();

    private static void Discard(Task<IVideo> opened)
    {
        // Reading the exception also marks it as seen.
        if (opened.Exception is null)
        {
            opened.GetAwaiter().GetResult().Dispose();
        }
    }

    private void Begin(Task<IVideo> opened)
    {
        if (opened.Exception?.InnerException is { Message: var reason })
        {
            Log.Warning($"Cannot play the video {Source}: {reason}");
            Failed?.Invoke(reason);
            return;
        }

        _video = opened.GetAwaiter().GetResult();
        _startedAt = Time.RealNow;
        Node.Get<Image>()?.Sprite = new Sprite(_video.Picture);
        if (_video.Sound is { } sound)
        {
            var speaker = Node.Get<SoundPlayer>() ?? Node.Add(new SoundPlayer());
            speaker.Clip = sound;
            _voice = speaker.Play();
        }
    }
}
