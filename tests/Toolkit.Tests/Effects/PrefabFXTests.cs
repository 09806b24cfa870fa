/*
 * Checks how PrefabFX decides that an effect is over, both for one played from a pool and for one
 * that starts itself. Time is run to just before and just after the expected end, and then the
 * playing state, the parent node and the number of finish events are compared.
 */
using Tovin.Engine.ObjectPool;

namespace Tunewick.Toolkit.Tests;

public class PrefabFXTests : WorldTest
{
    /// <summary>
    /// In each row one part lasts 1 second and the others 0.2, so the checks at 0.9 and 1.1 fail if
    /// that part is overlooked. A looping animation counts for one pass.
    /// </summary>
    [Theory]
    [InlineData(1, 0.2f, 0.2f)]
    [InlineData(0.2f, 1, 0.2f)]
    [InlineData(0.2f, 0.2f, 1)]
    public void AnEffectGoesBackToItsPoolWhenItsLongestPartEnds(float particles, float clip, float loop)
    {
        var template = new Node("Puff").With(
            new PrefabFX(),
            new Node("Dust").With(new Emitter { Bursts = [new(3)], Duration = 0.1f, Life = particles }),
            new Node("Ring").With(new ClipPlayer(Clip.Once("Grow", clip))),
            new Node("Star").With(new Animator(AnimatorGraph.Playing(Clip.Loop("Spin", loop)))));
        var pool = new PoolManager();

        // The second round plays the same copy again.
        for (var round = 0; round < 2; round++)
        {
            var effect = pool.Pop(template.Get<PrefabFX>(), Vector3.Zero)!;
            effect.Play(pool);
            Sim.Run(0.9);
            Assert.Single(effect.PlayingObjects);

            Sim.Run(0.2);
            Assert.Equal((false, "PoolHeap"), (effect.IsPlaying, effect.Node.Parent?.Name));
        }
    }

    [Fact]
    public void AnEndlessEffectFinishesOnceWhenItIsStoppedAndStaysShown()
    {
        var effect = new PrefabFX { _autostart = true };
        var finishes = 0;
        effect.FinishedPlaying += _ => finishes++;
        new Node("Fountain").With(effect, new Emitter { Loops = true, Rate = 10 }).Spawn();
        Sim.Run(3);
        Assert.Equal(0, finishes);

        // The second Stop finds nothing playing and must not raise the event again. This effect
        // was not played from a pool, so its node stays active.
        effect.Stop(clear: true);
        effect.Stop(clear: true);

        Assert.Equal((1, true), (finishes, effect.Node.IsActiveInWorld));
    }
}
