/*
 * Checks how the container resolves, injects and calls hooks, using small fixture classes. The
 * constructor registers `_story` as an instance, so a Leaf or Branch built up by `_container`
 * receives that list and its hooks write to it, which lets a test read the order of the calls.
 * Faults met during injection arrive in the log of `_sim`. xUnit creates the class anew for each
 * test, so registrations and story start fresh.
 */
using Injection;

namespace Tunewick.Core.Tests;

public sealed class ContainerTests : IDisposable
{
    private readonly Simulation _sim = new();
    private readonly List<string> _story = [];
    private readonly Container _container = new();

    public ContainerTests() => _container.RegisterInstance(_story);

    public void Dispose() => _sim.Dispose();

    [Fact]
    public void SingletonsAreSharedTypesAreNotAndTheLastRegistrationWins()
    {
        var single = _container.RegisterSingleton<object, Leaf>().Resolve<object>();
        Assert.Same(single, _container.Resolve<object>());

        _container.RegisterType<object, Leaf>();

        // The replaced singleton must not come back, and both later calls must build a new Leaf.
        Assert.Distinct([single, _container.Resolve<object>(), _container.Resolve<object>()]);
    }

    [Fact]
    public void AnEmptyNameIsNotAnAbsentOne()
    {
        _container.RegisterInstance("plain");

        Assert.False(_container.IsRegistered<string>(""));
        Assert.Null(_container.TryResolve<string>(""));
        Assert.Equal(
            "Can't resolve type System.String registered with name \"\"",
            Assert.Throws<ContainerException>(() => _container.Resolve<string>("")).Message);
    }

    [Fact]
    public void SingletonsMayDependOnEachOther()
    {
        // The cycle closes only if the container already knows the Hen while her Egg is still
        // being injected.
        var hen = _container.RegisterSingleton<Hen>().RegisterSingleton<Egg>().Resolve<Hen>();

        Assert.Same(hen, hen.Egg.Hen);
        Assert.Empty(_sim.Entries);
    }

    [Fact]
    public void InnerObjectsAreReadyFirstAndInitializeWaitsForTheOutermost()
    {
        _container.RegisterType<Leaf>().RegisterInstance("oak", "kind");
        var branch = new Branch();

        _container.BuildUp(branch);

        // The inner Leaf is injected and told first, but both Initialize calls wait until the
        // outer build-up is done, and then the outer object starts first.
        Assert.Equal(["Leaf ready", "Branch ready", "Branch starts", "Leaf starts"], _story);
        Assert.Equal("oak", branch.Kind);
    }

    [Fact]
    public void AFailedInjectionIsLoggedAndClearsOnlyItsProperty()
    {
        // Leaf fails in its factory and Kind has no registration, so two errors are due, while
        // Story is still filled and OnInjected still runs.
        _container.RegisterSingleton<Leaf>(() => throw new InvalidOperationException("Wilted"));
        var branch = new Branch { Kind = "stale" };

        _container.BuildUp(branch);

        Assert.Null(branch.Kind);
        Assert.Contains("Branch ready", _story);
        Assert.Collection(
            _sim.Errors,
            error => Assert.StartsWith($"Wilted while resolving {typeof(Branch).FullName}.Leaf ", error.Message),
            error => Assert.EndsWith($"\"kind\" for {typeof(Branch).FullName}.Kind", error.Message));
    }

    [Fact]
    public void AThrowingHookLeavesNoBuildUpOpen()
    {
        // With nothing registered, Hen stays null and the hook throws. The next build-up uses
        // another container, so only state shared between containers could hold back "Leaf
        // starts".
        Assert.Throws<NullReferenceException>(() => new Container().BuildUp(new Egg()));

        _container.BuildUp(new Leaf());

        Assert.Equal(["Leaf ready", "Leaf starts"], _story);
    }

    [Fact]
    public void BuildingAnObjectUpInsideItsOwnBuildUpWarns()
    {
        var hen = new Hen();
        _container.RegisterInstance(hen).RegisterSingleton(() =>
        {
            // Registering an Egg instance replaces this factory, so the nested build-up of the
            // same hen finds an Egg without calling the factory again.
            _container.RegisterInstance(new Egg()).BuildUp(hen);
            return new Egg();
        });

        _container.BuildUp(hen);

        var type = typeof(Hen).FullName;
        Assert.Equal(
            ["Circular dependency found: ", $"Type: {type}. Property: Egg -> \nType: {type}. Property: "],
            _sim.Entries.Select(entry => entry.Message));
    }

    private class Leaf : IDependent, IInitializable
    {
        /// <summary>
        /// Branch inherits this property, so injection has to reach a private setter declared on a
        /// base class.
        /// </summary>
        [Dependency]
        public List<string> Story { get; private set; } = null!;

        public void OnInjected() => Story.Add($"{GetType().Name} ready");

        public void Initialize() => Story.Add($"{GetType().Name} starts");
    }

    private sealed class Branch : Leaf
    {
        [Dependency]
        public Leaf? Leaf { get; set; }

        [Dependency("kind")]
        public string? Kind { get; set; }
    }

    private sealed class Hen
    {
        [Dependency]
        public Egg Egg { get; set; } = null!;
    }

    private sealed class Egg : IDependent
    {
        [Dependency]
        public Hen Hen { get; set; } = null!;

        /// <summary>
        /// Touches Hen only so that a missing injection throws here.
        /// </summary>
        public void OnInjected() => _ = Hen.GetType();
    }
}
