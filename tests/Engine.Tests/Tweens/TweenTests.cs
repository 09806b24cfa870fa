/*
 * Checks tweens, sequences and paths by running simulated time and reading where a node ends up.
 * Most tests start a linear move of the shared node's local x through Move, so the expected
 * position follows from the elapsed time alone. Callbacks count completions, which shows whether a
 * tween ended by itself, was completed by hand or was dropped.
 */
namespace Tovin.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Simulation _game = new();
    private readonly Node _node = new Node("Mover").Spawn();

    private float X => _node.LocalPosition.X;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryEaseRunsWithoutAJumpFromZeroToOne()
    {
        foreach (var ease in Enum.GetValues<Ease>().Except([Ease.Step]))
        {
            // Compares 1000 neighbouring points; a change of 0.02 or more between two of them
            // counts as a jump. Step is left out because it jumps by design.
            var steps = Enumerable.Range(0, 1000).Select(i => ease.Apply((i + 1) / 1000f) - ease.Apply(i / 1000f));
            Assert.True(steps.Max(Math.Abs) < 0.02f, $"{ease} jumps");
        }
    }

    [Fact]
    public void StartsFromTheValueFoundAfterTheDelayAndEndsExactlyBeforeCompleting()
    {
        float? atCompletion = null;
        _node.MoveLocalXTo(3.3f, 1).Eased(Ease.Linear).Delayed(0.5f).OnComplete(() => atCompletion = X);
        _game.Run(0.25);
        // Moved during the delay, so the tween must start from 1.3: halfway to 3.3 is 2.3, whereas
        // a start taken at creation would give 1.65. Being inactive does not stop it.
        _node.At(1.3f, 7).Inactive();

        _game.Run(0.75);
        Assert.Equal(2.3f, X, 0.001f);

        _game.Run(0.5);
        Assert.Equal(3.3f, atCompletion);
        Assert.Equal(7, _node.LocalPosition.Y);
    }

    [Fact]
    public void OnlyRealTimeTweensRunWhileTimeIsFrozen()
    {
        Time.Scale = 0;
        // In order: scaled time, fixed steps, real time and zero length. The last ends even while
        // time stands still.
        Tween[] tweens = [Move(1, 0.1f), Move(1, 0.1f).InFixedSteps(), Move(1, 0.1f).InRealTime(), Move(1, 0)];
        _game.Run(0.2);
        Assert.Equal([true, true, false, false], tweens.Select(tween => tween.IsRunning));

        Time.Scale = 1;
        _game.Run(0.2);
        Assert.DoesNotContain(tweens, tween => tween.IsRunning);
    }

    [Fact]
    public void PausesCompletesOnceAndDiesSilently()
    {
        var completions = 0;
        Tween paused = Move(4, 1);
        // The second handler completes the tween again from within its own completion, which must
        // not count twice.
        paused.OnComplete(() => completions++).OnComplete(paused.Complete).Pause();
        Move(9, 1).OnComplete(() => completions++).Kill();
        var doomed = new Node("Doomed").Spawn();
        doomed.ScaleTo(2, 0.5f).OnComplete(() => completions++);
        // The node dies at the frame's end, long before its half-second tween could complete.
        doomed.Destroy();
        _game.Run(2);
        Assert.Equal((0, 0), (X, completions));

        paused.Complete();
        paused.Complete();
        Assert.Equal((4, 1), (X, completions));
    }

    [Fact]
    public void TheNewestWritesLastAndAFaultEndsOnlyItsOwnTween()
    {
        // This would throw on each update; a single logged error shows that the first fault ended
        // it. Of the other two, the one started later writes last, so 2 remains.
        Move(5, 0.5f).OnUpdate(() => throw new InvalidOperationException("broken"));
        Move(1, 0.5f);
        Move(2, 0.5f);
        _game.Run(1);

        Assert.Equal(2, X);
        Assert.Single(_game.Errors);
    }

    [Fact]
    public void AYoyoComesBack()
    {
        Move(4, 1).Looped(2, yoyo: true);
        _game.Run(1.25);
        // A quarter of the way back from 4 to 0.
        Assert.Equal(3, X, 0.001f);

        _game.Run(1);
        Assert.Equal(0, X);
    }

    [Fact]
    public void ALoopedSequenceRepeatsItsStepsFromTheFirstValue()
    {
        var ends = 0;
        new Sequence(_node).Then(Move(2, 1)).Wait(0.5f).Then(Move(6, 1).OnComplete(() => ends++)).Looped();

        // One round lasts 1 + 0.5 + 1 = 2.5 s. The checks fall at 0.5, 1.25, 2, 3 and 4.5 s; at 3
        // s the second round is half a second in and reads 1, as it starts from 0 again and not
        // from 6. Its last step would end at 5 s, so there is one end.
        foreach (var (seconds, x) in new[] { (0.5, 1f), (0.75, 2), (0.75, 4), (1, 1), (1.5, 4) })
        {
            _game.Run(seconds);
            Assert.Equal(x, X, 0.01f);
        }

        Assert.Equal(1, ends);
    }

    [Fact]
    public void TurnsTheShortWayUnlessToldHowFar()
    {
        // From 350 to 30 the short way is 40 degrees forward, so halfway is 370, read as 10.
        // TurnBy keeps its full 360 and is at 180.
        _node.Turned(350).TurnTo(new Vector3(0, 0, 30), 1).Eased(Ease.Linear);
        var spinner = new Node("Spinner").Spawn();
        spinner.TurnBy(new Vector3(0, 0, 360), 1).Eased(Ease.Linear);
        _game.Run(0.5);

        Assert.Equal(10, _node.LocalEulerAngles.Z, 0.01f);
        Assert.Equal(180, spinner.LocalEulerAngles.Z, 0.01f);
    }

    [Theory]
    [InlineData(PathShape.Straight)]
    [InlineData(PathShape.CatmullRom)]
    public void APathIsTravelledAtAnEvenSpeedAndReportsEveryWaypoint(PathShape shape)
    {
        Vector3[] points = [Vector3.Zero, new(2, 0, 0), new(6, 0, 0), new(6, 4, 0)];
        List<int> reached = [];
        var tween = _node.MoveAlong(points, 1, shape, reached.Add).Eased(Ease.Linear);

        _game.Run(0.4);
        // The path is 2 + 4 + 4 = 10 long, so 0.4 of the time is 4 units, past waypoint 1 at x 2.
        // Equal time per segment would give 2.8.
        Assert.Equal(4, X, 0.2f);
        Assert.Equal([0, 1], reached);

        // Completing early still reports the waypoints that were skipped, in order.
        tween.Complete();
        Assert.Equal(points[^1], _node.Position);
        Assert.Equal([0, 1, 2, 3], reached);
    }

    private Tween Move(float x, float seconds) => _node.MoveLocalXTo(x, seconds).Eased(Ease.Linear);
}
