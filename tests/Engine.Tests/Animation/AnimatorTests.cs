/*
 * Builds small animator graphs, steps a simulation and reads the result from the current state or
 * from the position of one arm. The graph, the arm and the simulation belong to the test instance,
 * and xUnit makes a new instance for each test. A test fills the graph first, then calls Spawn or
 * Performer to put a puppet with that graph into the world.
 */
namespace Tovin.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly Simulation _game = new();
    private readonly AnimatorGraph _graph = new();
    /// <summary>
    /// Clips move the arm relative to this place, so an offset of 4 shows up as x = 14.
    /// </summary>
    private readonly Node _arm = new Node("Arm").At(10, 0);

    private float ArmX => _arm.LocalPosition.X;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The triggers are set in the reverse of the order they are used. Reset leads to Stand, Guitar
    /// leads on to Guitar, and only from there does Play lead to Playing. An unknown trigger must
    /// pass without an error.
    /// </summary>
    [Fact]
    public void TriggersSetInOneFrameAreConsumedInTheOrderOfTheGraph()
    {
        var animator = Performer();
        animator.SetTrigger("Play");
        animator.SetTrigger("Guitar");
        animator.SetTrigger("Reset");
        animator.SetTrigger("Unknown");
        _game.Run(1);

        Assert.True(animator.CurrentState().IsNamed("Base Layer.Playing"));
        // A trigger reads as a bool, so false here means that a transition has used it up.
        Assert.DoesNotContain(["Play", "Guitar", "Reset"], animator.GetBool);
        Assert.Empty(_game.Errors);
    }

    /// <summary>
    /// Setting the bool to false takes back the trigger of the same name, so the animator stops at
    /// Guitar. Stand is set as a trigger but tested by When, which doesn't consume it, so it stays
    /// true.
    /// </summary>
    [Fact]
    public void TriggersAndBoolsShareOneStore()
    {
        var animator = Performer();
        animator.SetTrigger("Guitar");
        animator.SetTrigger("Play");
        animator.SetBool("Play", false);
        _game.Run(1);
        Assert.True(animator.CurrentState().IsNamed("Guitar"));

        animator.SetTrigger("Stand");
        _game.Run(2.5);
        Assert.True(animator.CurrentState().IsNamed("Stand"));
        Assert.True(animator.GetBool("Stand"));
        Assert.True(animator.CurrentState().NormalizedTime > 2, "a held bool must not restart its state");
    }

    /// <summary>
    /// Halfway through the fade the arm is at 10 + 4 / 2 = 12. The fade back must start from that
    /// mixed pose; starting from the full pose of Out would make the arm jump to 14.
    /// </summary>
    [Fact]
    public void ACrossFadeMixesPosesAndAnInterruptionDoesNotJump()
    {
        var rest = _graph.State("Rest");
        _graph.Any.To(_graph.State(Clip.Once("Out", 1).MoveX("Arm", 4)), fade: 1).On("Out");
        _graph.Any.To(rest, fade: 1).On("Rest");
        var animator = Spawn();

        animator.SetTrigger("Out");
        _game.Step(31);
        Assert.True(animator.IsInTransition() && animator.NextState().IsNamed("Out"));
        Assert.Equal(12, ArmX, 0.01f);

        animator.SetTrigger("Rest");
        _game.Step(2);
        Assert.Equal(12, ArmX, 0.01f);
        _game.Run(1.1);
        Assert.Equal(10, ArmX);

        // With the fade over, Rest moves nothing, so the animator must leave a position set by
        // other code alone.
        _arm.At(-3, 0);
        _game.Step();
        Assert.Equal(-3, ArmX);
    }

    /// <summary>
    /// Both layers must see the trigger before it is used up, and their offsets add to the arm's
    /// own place: 10 + 1 + 2 = 13.
    /// </summary>
    [Fact]
    public void LayersAddUpAndAnswerTheSameTrigger()
    {
        foreach (var (layer, offset) in new[] { (_graph, 1f), (_graph.Layer("Top"), 2f) })
        {
            layer.State("Idle").To(layer.State(Clip.Once("Go", 1).MoveX("Arm", offset))).On("Go");
        }

        Spawn().SetTrigger("Go");
        _game.Step();

        Assert.Equal(13, ArmX);
    }

    /// <summary>
    /// The first cycle ends at 1 s while Random is too low. Raising it at 1.2 s must not fire the
    /// missed exit late: at 1.9 s the state is still Idle, and the change comes when the second
    /// cycle ends at 2 s.
    /// </summary>
    [Fact]
    public void AnExitTimeOfALoopComesRoundOnceACycle()
    {
        _graph.State(Clip.Loop("Idle", 1)).To(_graph.State("Fidget")).AtEnd().Above("Random", 0.5f);
        var animator = Spawn();
        _game.Run(1.2);
        animator.SetFloat("Random", 0.9f);

        _game.Run(0.7);
        Assert.True(animator.CurrentState().IsNamed("Idle"));
        _game.Run(0.2);
        Assert.True(animator.CurrentState().IsNamed("Fidget"));
    }

    /// <summary>
    /// Starting at a quarter of a 2 s clip is 0.5 s in, so half a second later the clip is at its
    /// middle and the arm at 10 + 2 = 12. Two more seconds give 3 / 2 = 1.5 in normalized time,
    /// while the pose stays at the clip's end.
    /// </summary>
    [Fact]
    public void PlaysFromATimeHoldsTheLastPoseAndStartsOverWhenReactivated()
    {
        _graph.Default("Open", true).State("Idle");
        _graph.State(Clip.Once("Reach", 2).MoveX("Body/Arm", Curve.Between(0, 4)));
        var animator = Spawn();
        animator.InRealTime = true;
        // With game time stopped, only an animator that runs in real time can move on.
        Time.Scale = 0;
        animator.SetBool("Open", false);

        animator.Play("Reach", normalizedTime: 0.25f);
        _game.Run(0.5);
        Assert.Equal(12, ArmX, 0.01f);
        _game.Run(2);
        Assert.Equal(1.5f, animator.CurrentState().NormalizedTime, 0.01f);
        Assert.Equal(14, ArmX);

        animator.Node.Active = false;
        animator.Node.Active = true;
        _game.Step();
        // Reactivating undoes both the pose and the parameter: the arm is back at 10 and Open is
        // back at its default.
        Assert.Equal((10, true), (ArmX, animator.GetBool("Open")));
    }

    [Fact]
    public void CopiesRunOnTheirOwnWithTheirOwnBehaviours()
    {
        var idle = _graph.State("Idle");
        // The factory gives each animator a Witness of its own; a shared one would let the copy's
        // events show up in the original.
        var wave = _graph.State(Clip.Once("Wave", 0.1f).Hide("Arm").Hide("Tail")).With(() => new Witness());
        idle.To(wave).On("Go");
        wave.To(idle).AtEnd();
        var original = Spawn();
        var copy = original.Copy();

        copy.SetTrigger("Go");
        _game.Step(2);
        Assert.Equal((true, false), (_arm.Active, copy.Node.Find("Body/Arm")!.Active));

        _game.Run(1);
        Assert.Equal(["enter", "update", "exit"], copy.Behaviours<Witness>().Single().Seen.Distinct());
        Assert.Empty(original.Behaviours<Witness>().Single().Seen);
        // No node is called Tail, and the clip must report that once, not on each frame.
        Assert.Single(_game.Entries, entry => entry.Message.Contains("\"Tail\""));
    }

    [Fact]
    public void AClipPlayerRunsItsDefaultClipToTheEnd()
    {
        var player = new ClipPlayer(Clip.Once("Reach", 1).MoveX("Arm", Curve.Between(0, 4)));
        new Node("Prop").With(player, _arm).Spawn();
        // At double speed the 1 s clip is over after 0.5 s, inside the 0.6 s run below.
        player["Reach"].Speed = 2;

        player.Play();
        _game.Run(0.6);

        Assert.Equal((14, false), (ArmX, player.IsPlaying));
    }

    /// <summary>
    /// The first three seconds let buffers grow and code warm up. After that a second of animation,
    /// particles, colliders and tweening must add no bytes on this thread.
    /// </summary>
    [Fact]
    public void MotionAllocatesNothingOnceItIsUnderWay()
    {
        var swing = _graph.State(Clip.Loop("Swing", 0.2f).Turn("Arm", [0, 30, 0]).Scale("Body", [1, 2, 1]));
        swing.To(swing, fade: 0.1f).AtEnd();
        var node = Spawn().Node.With(new Emitter { Rate = 60, Loops = true, PlaysOnEnable = true }, Collider.Circle(1));
        node.With(Collider.Circle(2)).MoveXTo(5, 0.3f).Looped(yoyo: true);
        _game.Run(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _game.Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The order of these calls is what the trigger tests rely on: Reset is declared before Guitar,
    /// and Play only leads out of Guitar.
    /// </summary>
    private Animator Performer()
    {
        var stand = _graph.State("Stand");
        var guitar = _graph.State("Guitar");
        _graph.Any.To(stand, 0.2f).On("Reset");
        _graph.Any.To(stand, 0.2f).When("Stand");
        _graph.Any.To(guitar, 0.2f).On("Guitar");
        guitar.To(_graph.State("Playing"), 0.2f).On("Play");
        return Spawn();
    }

    /// <summary>
    /// The arm sits two levels down, under Body, and clips reach it both as "Arm" and as
    /// "Body/Arm".
    /// </summary>
    private Animator Spawn()
    {
        new Node("Puppet").With(new Animator(_graph).As(out var animator), new Node("Body").With(_arm)).Spawn();
        return animator;
    }

    private sealed class Witness : StateBehaviour
    {
        public List<string> Seen { get; } = [];

        public override void OnStateEnter(Animator animator, StateInfo state, int layer) => Seen.Add("enter");

        public override void OnStateUpdate(Animator animator, StateInfo state, int layer) => Seen.Add("update");

        public override void OnStateExit(Animator animator, StateInfo state, int layer) => Seen.Add("exit");
    }
}
