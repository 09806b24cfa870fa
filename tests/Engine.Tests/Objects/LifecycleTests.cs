/*
 * Checks when nodes and components wake, start, run, get disabled and die, and how scenes, parents
 * and copies affect that. Most tests build a tree of Probes, spawn it, step the simulation and
 * compare the journal that the probes wrote. That journal is static, so it is emptied before each
 * test, and Probe.Read empties it again at every check. Each expected string therefore holds just
 * the callbacks since the previous read.
 */
namespace Tovin.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly Simulation _game = new();

    /// <summary>
    /// Field initializers run first, so the simulation already exists when entries left by an
    /// earlier test are dropped.
    /// </summary>
    public LifecycleTests() => Probe.Read();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATreeSleepsOutsideTheWorldAndWakesByPriority()
    {
        var tree = new Node("a").With(
            new Probe(),
            new Node("first").With(new Probe { Priority = -1 }),
            new Node("hidden").With(new Probe()).Inactive().As(out var hidden));
        _game.Step();
        Assert.Empty(Probe.Read());
        Assert.Null(_game.World.Scenes.Find<Probe>());

        tree.Spawn();
        // Priority -1 puts the child before its parent, whose probe has the default priority. Wake
        // and enable come as a pair per component during Spawn, while start waits for the next
        // step.
        Assert.Equal("first.wake first.enable a.wake a.enable", Probe.Read());
        _game.Step();
        Assert.Equal("first.start a.start first.frame a.frame", Probe.Read());

        hidden.Active = true;
        hidden.Active = false;
        hidden.Active = true;
        // Waking happens once, at the first activation; later switches give just enable and
        // disable.
        Assert.Equal("hidden.wake hidden.enable hidden.disable hidden.enable", Probe.Read());
    }

    [Fact]
    public void DestroyWaitsForTheFrameEndAndLetsAChildEscape()
    {
        var child = new Node("child");
        // The child leaves while its parent is being destroyed, which is still early enough to
        // survive as a root.
        var probe = new Probe { WhenDestroyed = _ => child.SetParent(null) };
        var node = new Node("a").With(probe, child).Spawn();
        _game.Step();
        Probe.Read();

        node.Destroy();
        node.Destroy();
        Assert.True(probe.Exists());
        _game.Step();

        // The second Destroy adds nothing, and the node still gets its frame before it dies at the
        // end of the step.
        Assert.Equal("a.frame a.disable a.destroy", Probe.Read());
        Assert.False(probe.Exists());
        Assert.True(child.IsActiveInWorld);
    }

    [Fact]
    public void WhatADestroyStepMovesTooLateDiesWithTheTree()
    {
        var dead = new Node("dead");
        var newcomer = new Node("newcomer").With(new Probe());
        // Destruction of the tree is already under way when this runs. The newcomer is spawned
        // under a doomed node, which then moves out to the root, yet both must die, or a half-dead
        // root would stay in the scene.
        var mover = new Probe
        {
            WhenDestroyed = _ =>
            {
                newcomer.Spawn(dead);
                dead.SetParent(null);
            },
        };

        new Node("tree").With(dead, new Node("mover").With(mover)).Spawn().DestroyNow();

        Assert.Empty(_game.World.Scenes.Roots);
        Assert.False(dead.Exists());
        Assert.EndsWith("newcomer.disable newcomer.destroy", Probe.Read());
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndEndsOnlyItself()
    {
        var failing = new Probe { WhenWoken = _ => throw new InvalidOperationException("boom") };
        new Node("bad").With(failing, new Node("good").With(new Probe())).Spawn();

        Assert.Contains("good.enable", Probe.Read());
        Assert.Contains("boom", Assert.Single(_game.Errors).Message);
    }

    [Fact]
    public void ASceneLoadIsDeferredAndSparesKeptRoots()
    {
        var scenes = _game.World.Scenes;
        scenes.Register("next", () => [new Node("new").With(new Probe())]);
        // The load event writes into the same journal, which fixes its place: after wake and
        // enable of the new scene, before its first start.
        scenes.Loaded += (scene, _) => Probe.Journal.Add($"{scene.Name}.loaded");
        var (old, kept) = (new Node("old").Spawn(), new Node("kept").Spawn());
        kept.KeepAcrossScenes();

        var load = scenes.Load("next");
        // While activation is held back, stepping leaves the old scene alone.
        load.AllowActivation = false;
        _game.Step();
        Assert.True(old.Exists());

        load.AllowActivation = true;
        _game.Step();
        Assert.Equal("new.wake new.enable next.loaded new.start new.frame", Probe.Read());
        Assert.Equal(["new", "kept"], scenes.Roots.Select(root => root.Name));
        Assert.False(old.Exists());
    }

    [Fact]
    public void QuittingDisablesEverythingBeforeItDestroysAnything()
    {
        new Node("a").With(new Probe()).Spawn();
        new Node("b").With(new Probe()).Spawn();
        Probe.Read();

        _game.World.Dispose();

        Assert.Equal("a.disable b.disable a.destroy b.destroy", Probe.Read());
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlacement()
    {
        var parent = new Node("parent").At(10, 0).Turned(90).Scaled(2);
        var node = new Node("node").At(10, 4).Turned(30);

        node.SetParent(parent);

        // The offset (0, 4) turned back by 90 degrees is (4, 0), and halved by the parent's scale
        // (2, 0). The angle is 30 - 90 = -60, read as 300, and the scale is 1 / 2.
        Assert.True(Vector3.Distance(new Vector3(2, 0, 0), node.LocalPosition) < 1e-4f);
        Assert.Equal(300, node.LocalEulerAngles.Z, 0.01);
        Assert.Equal(0.5f, node.LocalScale.X);
        // A node cannot go under its own descendant, as that would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(node));
    }

    [Fact]
    public void ACopyIsRewiredToItselfAndForgetsRunTimeState()
    {
        var outside = new Node("outside");
        var original = new Wired();
        var inside = new Node("inside");
        original.Nodes = [inside, outside];
        // The lambda captures the original, so the copy's callback must be redirected to the copy.
        // Otherwise the counts below would be 2 and 0; had the copy inherited the count, they
        // would be 1 and 2.
        original.Callback = () => original.Count();
        new Node("thing").With(original, inside).Spawn();
        original.Count();

        var copy = original.Copy();
        copy.Callback!();

        Assert.Equal("thing(Clone)", copy.Name);
        // References into the copied tree point to the copy's own nodes, while those leading
        // outside stay shared.
        Assert.Equal([copy.Node.Find("inside")!, outside], copy.Nodes);
        Assert.Equal((1, 1), (original.Calls, copy.Calls));
    }

    private sealed class Wired : Component
    {
        public Node[] Nodes { get; set; } = [];

        public Action? Callback { get; set; }

        public int Calls { get; private set; }

        public void Count() => Calls++;
    }
}
