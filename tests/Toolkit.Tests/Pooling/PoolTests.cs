/*
 * Checks how PoolManager lends copies with Pop and takes them back with Push: reuse, hook calls,
 * destroyed copies, preloading and clearing. xUnit builds a new instance for each case, so each
 * has its own manager in its own world from WorldTest. The nested Hooks component writes down the
 * calls it gets, and the tests read that string as the copy's history. It sits on an inactive
 * child, so lookups must include inactive nodes.
 */
using Tovin.Engine.ObjectPool;

namespace Tunewick.Toolkit.Tests;

public class PoolTests : WorldTest
{
    private readonly PoolManager _pool;
    private readonly Node _template = new Node("Spark").With(new Node("Core").With(new Hooks()).Inactive()).Scaled(3);

    /// <summary>
    /// Field initialisers run before the base constructor but this body runs after it, so Sim
    /// already exists when the manager is made.
    /// </summary>
    public PoolTests() => _pool = new PoolManager();

    [Fact]
    public void AReturnedCopyWaitsOutOfSightAndIsLentAgainJustOnce()
    {
        var mount = new Node("Mount").At(10, 0).Scaled(2).Spawn();
        var lent = _pool.Pop(_template);

        _pool.Push(lent.Instance);
        // The second return, by handle instead of by node, must change nothing: a copy stocked
        // twice could be lent to two users, and its history would show a second "off".
        _pool.Push(lent);
        Assert.False(lent.Instance.IsActiveInWorld);

        Assert.Same(lent, _pool.Pop(_template, Vector3.UnitY, mount));
        Assert.NotSame(lent, _pool.Pop(_template));
        // The position is taken as local to the mount: 10 + 0 and 0 + 1 * 2 give (10, 2, 0). The
        // local scale is one, though the template has 3.
        Assert.Equal((new Vector3(10, 2, 0), Vector3.One), (lent.Instance.Position, lent.Instance.LocalScale));
        Assert.Equal("made on off on ", HooksOf(lent));
    }

    [Fact]
    public void ACopyLentWithoutActivationComesBackWithoutHooks()
    {
        var lent = _pool.Pop(_template, activate: false);

        _pool.Push(lent);

        Assert.Same(lent, _pool.Pop(_template, activate: false));
        Assert.Equal("made ", HooksOf(lent));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADestroyedCopyIsNeverLentAgain(bool diesWhileIdle)
    {
        var doomed = _pool.Pop(_template);
        if (diesWhileIdle)
        {
            _pool.Push(doomed);
        }

        doomed.Instance.DestroyNow();
        _pool.Push(doomed);

        Assert.True(_pool.Pop(_template).Instance.Exists());
        Assert.False(_pool.IsObjectRegistered(doomed.Instance));
    }

    [Fact]
    public void ACopyThatComesBackDestroyedIsLetGoAtOnceWithoutHooks()
    {
        var doomed = _pool.Pop(_template);
        var hooks = doomed.Instance.GetInChildren<Hooks>(includeInactive: true)!;

        doomed.Instance.DestroyNow();
        _pool.Push(doomed);

        Assert.False(_pool.IsObjectRegistered(doomed.Instance));
        Assert.Equal("made on ", hooks.Calls);
    }

    [Fact]
    public void PreloadingTopsUpAndItsCopiesOutliveTheScene()
    {
        Sim.World.Scenes.Register("Next", () => []);
        _pool.PreloadStacks([new(_template, ObjectCount: 2), new(_template, ObjectCount: 3)]);

        Sim.World.Scenes.Load("Next");
        Sim.Step(2);
        _pool.Pop(_template);

        // Asking for 2 and then for 3 leaves 3 copies, not 5, and the Pop takes one of them
        // instead of making a fourth.
        Assert.Equal(3, Sim.World.Scenes.FindAll<Hooks>(includeInactive: true).Count);
    }

    [Fact]
    public void ClearingForgetsCopiesInUseAndDestroysIdleOnes()
    {
        var (idle, busy) = (_pool.Pop(_template), _pool.Pop(_template));
        _pool.Push(idle);

        _pool.Clear(destroyObjectsInHeap: true);
        Sim.Step();
        // Clear has forgotten this copy, so returning it only logs a message and leaves it active.
        _pool.Push(busy.Instance);

        Assert.Equal((false, true), (idle.Instance.Exists(), busy.Instance.IsActiveInWorld));
        Assert.Equal(["Object is not registered"], Messages);
    }

    private static string HooksOf(PoolObject lent) => lent.Instance.GetInChildren<Hooks>(includeInactive: true)!.Calls;

    private sealed class Hooks : PoolBehaviour
    {
        public string Calls { get; private set; } = "";

        protected override void OnInitialize() => Calls += "made ";

        protected override void OnActivate() => Calls += "on ";

        protected override void OnDeactivate() => Calls += "off ";
    }
}
