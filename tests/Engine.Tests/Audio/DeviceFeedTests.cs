/*
 * Plays the part of the sound card: the test keeps the fill callback and pulls blocks itself, at
 * its own pace. One test drifts against the game's clock, the other stalls the decoder. Pulling on
 * the test's thread is also what lets the per-thread allocation counter see the work of the
 * callback.
 */
namespace Tovin.Engine.Tests;

public sealed class DeviceFeedTests
{
    [Theory]
    [InlineData(0.999)]
    [InlineData(1.001)]
    [InlineData(1.007)]
    public void ADeviceWithADriftingCrystalHearsNoSeamAndAllocatesNothing(double speed)
    {
        var device = new Device();
        using var game = new Simulation(new HeadlessHost { Speakers = device });
        game.World.Mixer.Add(new GroupDefinition("A", MixerTests.Level(0.5f, 2)));
        MixerTests.PlaySegments(2, "A");
        var block = new float[512 * AudioFormat.Channels];
        var (pulled, flaws, allocated) = (0, 0, 0L);

        // Left alone, this much drift would use up the whole latency.
        while (Time.RealNow < 120)
        {
            game.Step();
            // The device has its own clock: at 1.007 it asks for 0.84 s more sound than the 120 s
            // that pass in the game.
            for (; pulled < Time.RealNow * speed * AudioFormat.SampleRate; pulled += 512)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                device.Fill!(block);
                // The first second is left out because it holds the silence of the latency and the
                // warm-up.
                if (Time.RealNow > 1)
                {
                    allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                    flaws += block.Count(sample => Math.Abs(sample - 0.5f) > 0.001f);
                }
            }
        }

        Assert.Equal(0, flaws);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void ABankThatIsPlayedAtOnceSoundsFromItsFirstSampleEvenIfTheDecoderThenStalls()
    {
        var device = new Device();
        using var game = new Simulation(new HeadlessHost { Speakers = device });
        // Opening the file waits on this event. It is set while the bank loads and reset before
        // Play, so what sounds must come from samples already in memory.
        using var disk = new ManualResetEventSlim(initialState: true);
        var tone = new SoundClip("tone", () =>
        {
            disk.Wait();
            return File.OpenRead(Path.Combine(AppContext.BaseDirectory, "Audio", "tone.ogg"));
        });
        new Node("Bank").With(new SoundBank { Groups = [new("A", tone)], IsPlayedAtOnce = true }).Spawn();
        disk.Reset();
        game.World.Mixer.Play("A");
        game.StepBy(0);
        // The tone repeats after 100 frames, so one full swing with its peak follows the latency.
        var block = new float[(Mixer.LatencyFrames + 100) * AudioFormat.Channels];
        device.Fill!(block);
        // Must come before ReadSamples, which would otherwise wait on the closed event for ever.
        disk.Set();

        Assert.InRange(block.Max(), 0.4f, 0.6f);
        Assert.NotEmpty(tone.ReadSamples());
    }

    private sealed class Device : IAudioDevice
    {
        public Action<Span<float>>? Fill { get; private set; }

        public void Start(Action<Span<float>> fill) => Fill = fill;
    }
}
