/*
 * Plays emitters on simulated time and checks particle counts, lifetimes and how a parent controls
 * its children.
 */
namespace Tovin.Engine.Tests;

public sealed class EmitterTests : IDisposable
{
    private readonly Simulation _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EmitsByRateAndBurstAndLivesUntilTheLastParticleDies()
    {
        var emitter = new Emitter { Rate = 10, Bursts = [new(5), new(20, 0.5f)], Life = 2, Duration = 1.05f };
        new Node("Sparks").With(emitter).Spawn();

        emitter.Play();
        _game.Run(0.35);
        // By 0.35 s the rate gave 3 and the first burst 5. By 1.35 s it is 10 + 5 + 20 = 35, with
        // emission over after 1.05 s; the last particles then live 2 s more.
        Assert.Equal(8, emitter.Count);
        _game.Run(1);
        Assert.Equal((35, false, true), (emitter.Count, emitter.IsEmitting, emitter.IsAlive));
        _game.Run(2);
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void ALoopRunsWithinItsLimitUntilItsParentIsStopped()
    {
        var snow = new Emitter { Rate = 100, Loops = true, Prewarms = true, MaxParticles = 40 };
        new Node("Storm").With(new Emitter().As(out var storm), new Node("Snow").With(snow)).Spawn();

        storm.Play();
        // Prewarming fills the child as soon as its parent plays, before any step.
        Assert.InRange(snow.Count, 30, 40);
        _game.Run(5);
        Assert.InRange(snow.Count, 30, 40);
        storm.Stop(clear: true);
        Assert.False(snow.IsAlive);
    }
}
