/*
 * Runs the mixer inside a stepped simulation and records what it puts out. A tap on the mixer
 * appends to one list, which the tests compare with levels worked out by hand. Most sounds are
 * constant levels, so a gap, an overlap or a fade shows up as a plain change of value. Only
 * simulated time moves the mixer on, so a test plays first, then runs the game, then reads the
 * list.
 */
namespace Tovin.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private const int Rate = AudioFormat.SampleRate;

    private readonly Simulation _game = new();
    private readonly List<float> _heard = [];

    /// <summary>
    /// Keeps the first channel only, so an index into the list is a frame number.
    /// </summary>
    public MixerTests() =>
        Mixer.Tap(block => _heard.AddRange(block.ToArray().Where((_, index) => index % AudioFormat.Channels == 0)));

    private Mixer Mixer => _game.World.Mixer;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Two groups at 0.25 add up to 0.5. A gap between segments would read lower and an overlap
    /// higher, while frames of 4 to 54 ms make the ticks fall at uneven moments. The seed keeps a
    /// failure repeatable.
    /// </summary>
    [Fact]
    public void SegmentsStartedByTicksJoinExactlyAtAnyFrameRate()
    {
        Mixer.Add(new GroupDefinition("A", Level(0.25f, 0.7)), new GroupDefinition("B", Level(0.25f, 0.7)));
        PlaySegments(0.7, "A", "B");
        var random = new Random(3);
        while (Time.RealNow < 20)
        {
            _game.StepBy(0.004 + random.NextDouble() * 0.05);
        }

        Assert.Equal(Mixer.LatencyFrames, _heard.FindIndex(sample => sample != 0));
        Assert.All(_heard.Skip(Mixer.LatencyFrames), sample => Assert.Equal(0.5f, sample, 0.001f));
    }

    [Fact]
    public void PausesLeaveNoSeamAndLoseNoTime()
    {
        Mixer.Add(new GroupDefinition("A", Level(0.5f, 1)) { Bus = "Song" });
        var timer = PlaySegments(1, "A");
        _game.FrameLength = 0.01713;
        for (var pause = 0; pause < 20; pause++)
        {
            _game.Step(13);
            timer.Pause();
            Mixer.Bus("Song").Pause();
            _game.Step(7);
            timer.Resume();
            Mixer.Bus("Song").Resume();
        }

        // Only the 13 running frames of each round count: 20 * 13 * 0.01713 = 4.4538 s, which is
        // 0.4538 s into the fifth segment.
        Assert.Equal(20 * 13 * 0.01713 % 1, Mixer.Voices[^1].Position, 0.0001);
        _game.Run(0.1);
        // The pauses themselves change the level, so seams are counted only after they are over.
        var settled = _heard.Count;
        _game.Run(3);
        Assert.InRange(_heard.Skip(settled).Count(sample => Math.Abs(sample - 0.5f) > 0.001f), 0, 3);
    }

    [Fact]
    public void AMinimisedGameIsSilentUntilItComesBack()
    {
        Mixer.Play(Level(0.5f, 5));
        foreach (var (isMinimised, level) in new[] { (true, 0), (false, 0.5f) })
        {
            _game.World.Post(new InputEvent.Background(isMinimised));
            _game.Run(0.5);
            Assert.Equal(level, _heard[^1], 0.001f);
        }
    }

    /// <summary>
    /// The fast voice has 1 s of its 2 s clip left and plays it at double pitch, so it ends after
    /// 0.5 s. Muting silences it without holding it up, and a stopped game clock doesn't hold it
    /// either. Stop raises no Finished, which is why one end is expected for two voices.
    /// </summary>
    [Fact]
    public void AMutedVoiceEndsOnTimeAtItsPitchButAStoppedOneTellsNobody()
    {
        Mixer.Add(new GroupDefinition("Line", Level(0.5f, 2)) { Voices = 2 });
        Mixer.AreSoundsMuted = true;
        Time.Scale = 0;
        var ends = new List<double>();
        var fast = Mixer.Play("Line", pitch: 2)!;
        var stopped = Mixer.Play("Line")!;
        fast.Finished += () => ends.Add(Time.RealNow);
        stopped.Finished += () => ends.Add(Time.RealNow);
        fast.Position = 1;
        stopped.Stop();
        _game.Run(3);

        Assert.Equal(0.5, Assert.Single(ends), 0.02);
        Assert.All(_heard, sample => Assert.Equal(0, sample));
    }

    /// <summary>
    /// The third voice pushes out the first because the group holds two. The remaining two sum to
    /// 1.8, which the mixer must bring down to 1 or less. The very first sample already sounds, as
    /// the group is prompt and skips the latency.
    /// </summary>
    [Fact]
    public void AFullGroupGivesUpItsOldestVoiceAndALoudMixDoesNotClip()
    {
        Mixer.Add(new GroupDefinition("Tap", Level(0.9f, 1)) { Voices = 2, IsPrompt = true });
        var voices = Enumerable.Range(0, 3).Select(_ => Mixer.Play("Tap")!).ToList();
        _game.Step();

        Assert.Equal([false, true, true], voices.Select(voice => voice.IsActive));
        Assert.InRange(_heard[0], 0.95f, 1);
    }

    /// <summary>
    /// Stop must also lift the pause, or the second sound would stay silent. It must end the first
    /// voice too: one voice at 0.5 on a bus faded to 0.5 gives 0.25, and two would give 0.5.
    /// </summary>
    [Fact]
    public void ABusThatWasPausedAndStoppedPlaysNewSoundsAndFadesThem()
    {
        Mixer.Add(new GroupDefinition("A", Level(0.5f, 5)) { Bus = "Song" });
        Mixer.Play("A");
        Mixer.Bus("Song").Pause();
        Mixer.Bus("Song").Stop();
        Mixer.Play("A");
        var fades = 0;
        Mixer.Bus("Song").Volume.FadeTo(0.5f, 1, () => fades++);
        _game.Run(1.2);

        Assert.Equal(0.25f, _heard[^1], 0.001f);
        Assert.Equal(1, fades);
    }

    /// <summary>
    /// Destroy takes effect in the next step, after the new bank has registered the same name. The
    /// old bank's departure must end its own voice but leave the new group A playable.
    /// </summary>
    [Fact]
    public void AReplacedBankTakesOnlyItsOwnGroupsAway()
    {
        Node Bank() => new Node("Bank").With(new SoundBank { Groups = [new("A", Level(0.5f, 5))] }).Spawn();
        var old = Bank();
        var voice = Mixer.Play("A")!;
        old.Destroy();
        var next = Bank();
        _game.Step();
        Assert.False(voice.IsActive);
        Assert.NotNull(Mixer.Play("A"));

        next.DestroyNow();
        Assert.Null(Mixer.Play("A"));
        Assert.Contains("\"A\"", Assert.Single(_game.Errors).Message);
    }

    /// <summary>
    /// The 0.3 s clip has to loop to be heard after 2 s. A playlist without clips still fades out
    /// the one before it: the level is about half after 0.4 s, and later no voice is left.
    /// </summary>
    [Fact]
    public void MusicLoopsThroughMutedSoundsAndFadesIntoASilentPlaylist()
    {
        Mixer.Music.Add(new Playlist("Map", Level(0.5f, 0.3)));
        Mixer.Music.Add(new Playlist("Song"));
        Mixer.AreSoundsMuted = true;
        Mixer.Music.Play("Map");
        _game.Run(2);
        Assert.Equal(0.5f, _heard[^1], 0.001f);

        Mixer.Music.Play("Song");
        _game.Run(0.4);
        Assert.InRange(_heard[^1], 0.2f, 0.3f);
        _game.Run(1);
        Assert.Empty(Mixer.Voices);
    }

    [Fact]
    public void AnOggFileHasItsExactLengthAndItsSoundAndABadOneEndsAtOnce()
    {
        var assets = new AssetFolder(AppContext.BaseDirectory);
        var tone = assets.Clip("Audio/tone.ogg");
        Assert.Equal(1.5, tone.Length);
        Mixer.Play(tone);
        var junk = new SoundClip("junk", () => new MemoryStream([1, 2]));
        // One file is missing and the other is not a sound; both still return a voice, which ends
        // in the next step with one error each.
        Voice[] bad = [Mixer.Play(assets.Clip("gone.ogg")), Mixer.Play(junk)];
        _game.Step();
        Assert.All(bad, voice => Assert.False(voice.IsActive));
        Assert.Equal(2, _game.Errors.Count);

        _game.Run(2);
        // The file holds a sine of amplitude 0.5 that repeats after 100 frames. Steps of 37 share
        // no factor with 100, so the checks land on different points of the wave.
        for (var frame = 500; frame < 1.49 * Rate; frame += 37)
        {
            Assert.Equal(0.5 * Math.Sin(frame * Math.Tau / 100), _heard[Mixer.LatencyFrames + frame], 0.05);
        }
    }

    /// <summary>
    /// A paused voice keeps the whole sound in memory. Once the voice has ended, the clip swaps its
    /// store for one with just the opening, and playing it again must fill in the rest without a
    /// difference to the ear.
    /// </summary>
    [Fact]
    public void AFileThatNobodyPlaysKeepsOnlyItsOpeningAndSoundsTheSameAgain()
    {
        var tone = new AssetFolder(AppContext.BaseDirectory).Clip("Audio/tone.ogg");
        var paused = Mixer.Play(tone);
        _game.Run(0.5);
        paused.Pause();
        var whole = tone.Store;
        _game.Run(2);
        Assert.Same(whole, tone.Store);

        paused.Resume();
        _game.Run(2);
        Assert.NotSame(whole, tone.Store);
        Assert.Equal(0, whole.At(tone.Frames - 1, 0));
        Assert.NotEqual(0, tone.Store.At(100, 0));
        // Reads beyond the first chunk give 0, as those samples are no longer held.
        Assert.Equal(0, tone.Store.At(SampleStore.ChunkFrames + 100, 0));

        // The replay starts at the current end of the recording, plus the latency.
        var replayed = _heard.Count + Mixer.LatencyFrames;
        Mixer.Play(tone);
        _game.Run(2);
        for (var frame = 500; frame < 1.49 * Rate; frame += 37)
        {
            Assert.Equal(0.5 * Math.Sin(frame * Math.Tau / 100), _heard[replayed + frame], 0.05);
        }
    }

    /// <summary>
    /// Rounds because a product such as 0.7 * Rate may land just under a whole number, and a lost
    /// frame would be heard as a seam.
    /// </summary>
    internal static SoundClip Level(float level, double seconds) =>
        new("level", Enumerable.Repeat(level, (int)Math.Round(seconds * Rate)).ToArray());

    /// <summary>
    /// Ticks at once and then after each length, so the clips must last exactly that long to join
    /// up. It uses the current world, so a simulation has to exist first. The timer is returned for
    /// tests that pause it.
    /// </summary>
    internal static TickTimer PlaySegments(double seconds, params string[] groups)
    {
        var timer = new TickTimer(
            World.Current.Timeline, () => Array.ForEach(groups, name => World.Current.Mixer.Play(name)));
        timer.Start(0, seconds);
        return timer;
    }
}
