/*
 * Tests how scene objects are found by path and bound to injected properties. The constructor
 * spawns a small scene with three Lamps: one under an inactive root, one under an inactive child
 * of Stage and one under an active child. The path tests search it with MaskFinder, while the
 * others register bindings on `_builder` and let a Watcher or a direct Resolve use them. The
 * simulation supplies the world and collects the errors.
 */
using Injection;
using Injection.Finders;
using Injection.SceneObjectBinding;

namespace Tunewick.Core.Tests;

public sealed class SceneBindingTests : IDisposable
{
    private readonly Simulation _sim = new();
    private readonly SceneObjectBuilder _builder = new();

    public SceneBindingTests()
    {
        new Node("Asleep").With(new Node("Lamp")).Inactive().Spawn();
        new Node("Stage").With(
            new Node("Left").With(new Node("Lamp")).Inactive(),
            new Node("Right").With(new Node("Lamp"))).Spawn();
    }

    public void Dispose() => _sim.Dispose();

    /// <summary>
    /// A plain name skips the inactive root Asleep but does find a Lamp below the inactive Left,
    /// whereas `*` passes over Left and matches Right.
    /// </summary>
    [Theory]
    [InlineData("Lamp", "Stage/Left/Lamp")]
    [InlineData("/Stage/*/Lamp", "Stage/Right/Lamp")]
    public void PathsLeadThroughActiveRoots(string path, string found) =>
        Assert.Equal(found, new MaskFinder().Find(path).Path);

    [Theory]
    [InlineData("/Lamp", "Can't find game object \"/Lamp\"")]
    [InlineData("Asleep", "Can't find game object \"Asleep\"")]
    [InlineData("Left/*", "Can't find game object \"/Stage/Left/*\"")]
    [InlineData("*/Lamp", "Path can't start with symbol \"*\"!")]
    [InlineData("Stage//Lamp", "Invalid path: Stage//Lamp")]
    [InlineData("/", "Invalid path: /")]
    public void ABadPathSaysWhereItEnds(string path, string message) =>
        Assert.Equal(message, Assert.Throws<ContainerException>(() => new MaskFinder().Find(path)).Message);

    [Fact]
    public void ASceneObjectIsInjectedOnceAndADestroyedBindingIsFoundAgain()
    {
        _builder.RegisterSceneObject<Camera>("Eye");
        var first = new Node("Eye").Spawn().Add<Camera>();
        var early = new Node("Early").Spawn().Add<Watcher>();

        first.Node.DestroyNow();
        var second = new Node("Eye").Spawn().Add<Camera>();
        // A second build-up must not inject again, so `early` keeps the destroyed camera, while
        // the later Watcher makes the binding search anew.
        early.BuildUp();

        Assert.Same(first, early.Camera);
        Assert.Same(second, new Node("Late").Spawn().Add<Watcher>().Camera);
    }

    [Fact]
    public void ANodeWithoutTheComponentIsReported()
    {
        _builder.RegisterSceneObject<Camera>("Stage");

        new Node("Watcher").Spawn().Add<Watcher>();

        Assert.StartsWith(
            "Can't find component \"Tovin.Engine.Camera\" of game object \"Stage\"", Assert.Single(_sim.Errors).Message);
    }

    [Fact]
    public void AResourceIsSpawnedOnceAndAMissingOneReportedOnce()
    {
        _sim.World.Resources.RegisterTemplate("Eye", () => new Node("Eye").With(new Camera()));
        _builder.RegisterResource<Camera>("Eye").RegisterResource<Node>("Nowhere");

        for (var i = 0; i < 2; i++)
        {
            // Resolve is evaluated before FindAll, so the camera is spawned by then. The second
            // round would reveal a second camera or a repeated error.
            Assert.Equal([_builder.Resolve<Camera>()], _sim.World.Scenes.FindAll<Camera>());
            Assert.Null(_builder.Resolve<Node>());
        }

        Assert.Equal("Can't load resource 'Nowhere'", Assert.Single(_sim.Errors).Message);
    }

    private sealed class Watcher : SceneObject
    {
        [Dependency]
        public Camera? Camera { get; private set; }
    }
}
