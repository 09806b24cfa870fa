/*
 * Sets up a fresh simulation, service container and spawner for each test and checks on disposal
 * that no unexpected error was logged. Derived tests use Place for components that go straight
 * into the world, Register for templates the spawner can find by name, and Make for a spawned copy
 * of such a template. RegisterCloth and MakeGirl build on these to give a dressed character. Game,
 * Container, Spawner and Catalogue are shared by the helpers and the test.
 */
using Injection.SceneObjectBinding;
using Tovin.Animation;
using Tovin.Config;
using Tovin.Engine;
using Tovin.Manipulation.Controllers;
using Tovin.Manipulation.Drop;
using Tovin.QualityManager;
using Tovin.Spawn;
using Tovin.UI;

namespace Tovin.Tests.Stage;

/// <summary>An empty world with the services that stage components ask for, and a few small templates.</summary>
public abstract class StageFixture : IDisposable
{
    protected StageFixture()
    {
        // Services are registered before anything is spawned, so that components placed later can
        // find them. Catalogue is passed by reference, and items a test adds afterwards are seen
        // too.
        Container.RegisterInstance(Spawner)
            .RegisterInstance<IItemsConfig>(new ListedItems(Catalogue))
            .RegisterInstance<IQualityManager>(new LowQuality())
            .RegisterInstance(Idle<SceneController>())
            .RegisterInstance(Idle<UIController>());
        new Node("MovableObjectSpawner").With(Spawner).Spawn();
    }

    protected Simulation Game { get; } = new();

    protected SceneObjectBuilder Container { get; } = new();

    protected MovableObjectSpawner Spawner { get; } = new();

    protected List<ItemInfo> Catalogue { get; } = [];

    /// <summary>Fails the test on any error that it has not claimed with <see cref="AssertOneError"/>.</summary>
    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        // Comes last because it may throw, and after the game's disposal so that errors logged
        // while it shuts down count as well.
        Assert.Empty(Game.Errors.Except(ClaimedErrors));
    }

    private List<LogEntry> ClaimedErrors { get; } = [];

    /// <summary>
    /// Spawns the given instance itself, on a node named after its type, so the test can keep using
    /// its own reference. Parts may be further components or child nodes.
    /// </summary>
    protected static T Place<T>(T component, params Entity[] parts) where T : Component
    {
        new Node(typeof(T).Name).With([component, .. parts]).Spawn();
        return component;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}");

    /// <summary>
    /// Every transition starts from Any, so a test can call for a performance without passing
    /// through Stand. Play is a loop of length 1 and therefore still running when a test looks at
    /// it.
    /// </summary>
    protected static AnimatorGraph PerformerGraph()
    {
        var graph = new AnimatorGraph();
        var stand = graph.State("Stand");
        var play = graph.State(Clip.Loop("Play", 1));
        graph.Any.To(stand).On("Reset");
        graph.Any.To(stand).When("Stand");
        graph.Any.To(graph.State("Guitar")).On("Guitar");
        graph.Any.To(graph.State("DrumSet")).On("DrumSet");
        graph.Any.To(play).On("Play");
        return graph;
    }

    /// <summary>
    /// Call it after the error has been logged: it fails at once unless exactly one error contains
    /// the text, and that entry is then ignored by Dispose.
    /// </summary>
    protected void AssertOneError(string text) =>
        ClaimedErrors.Add(Assert.Single(Game.Errors, entry => entry.Message.Contains(text)));

    /// <summary>
    /// Builds the template without spawning its node, so it is known to the spawner but does not
    /// take part in the world.
    /// </summary>
    protected T Register<T>(string name, T item, params Entity[] parts) where T : SpawnableObject
    {
        new Node(name).With([item, .. parts]);
        Spawner._objects.Add(item);
        return item;
    }

    /// <summary>
    /// Returns the spawned copy and not the item passed in, so tests must go on with the result;
    /// changes to the argument would only reach the template.
    /// </summary>
    protected T Make<T>(string name, T item, params Entity[] parts) where T : SpawnableObject =>
        (T)Spawner.InternalSpawn(Register(name, item, parts))!;

    /// <summary>
    /// Serves parts whose main component is not a SpawnableObject, such as a Character, by adding a
    /// plain MovableObject; the caller then fetches its component from the copy with Get.
    /// </summary>
    protected MovableObject Make(string name, params Entity[] parts) => Make(name, new MovableObject(), parts);

    /// <summary>A cloth with one piece for each girl, named after her and the cloth.</summary>
    protected ClothMovableObject RegisterCloth(string name, string bone = "Hip", bool hidesTail = false)
    {
        // Both pieces refer to this one joint. Its default name matches the Hip in the skeleton of
        // MakeGirl; another name gives a bone which that skeleton lacks, unless it is LeftHand.
        var joint = new Node(bone);
        Node Fitted(string girl) => new Node(girl).With(new Skin
        {
            Enabled = false,
            Mesh = [new SkinPiece($"{girl}/{name}", 0, 0)],
            Bones = [joint],
            Materials = [new Material("Cloth"), new Material("FullBody")],
        });

        var cloth = new ClothMovableObject
        {
            IsHide = hidesTail,
            _fenwynGraphics = Fitted("Fenwyn"),
            _lirraGraphics = Fitted("Lirra"),
        };
        return Register(name, cloth, new Node("Graphics"), joint, cloth._fenwynGraphics, cloth._lirraGraphics);
    }

    protected Character MakeGirl(Characters who = Characters.Fenwyn)
    {
        var outfit = new ClothDropDetector
        {
            _root = new Node("Skeleton").With(new Node("Hip"), new Node("LeftHand").With(new HandSlotDropDetector())),
            _body = new Skin(),
            _baseCloth = RegisterCloth($"Clothes_{who}"),
            _materialHead = new Material("Skin"),
            _tail = new Node("Tail"),
        };
        // The outfit's root, body and tail must also hang in the girl's own tree, as the outfit
        // only refers to them.
        var graphics = new Node(
            "Graphics").With(new Animator(PerformerGraph()), outfit._root, outfit._body, outfit._tail);
        var girl = new Character { CharacterType = who };
        return Make($"CHA_{who}", girl, graphics, new Node("Outfit").With(outfit)).Get<Character>()!;
    }

    /// <summary>
    /// The node is not spawned, so the component can be handed out by the container without running
    /// in the world.
    /// </summary>
    private static T Idle<T>() where T : Component, new() => new Node(typeof(T).Name).Add<T>();

    private sealed record ListedItems(List<ItemInfo> Items) : IItemsConfig
    {
        public ItemInfo? GetItemInfo(string itemId) => Items.Find(item => item.ItemId == itemId);
    }

    private sealed class LowQuality : IQualityManager
    {
        public int QualityLevel => 0;

        public string NamedQualityLevel => "Low";

        public int GetQualityLevel() => 0;

        /// <summary>
        /// Throws so that a test which unexpectedly changes the quality fails instead of passing
        /// unnoticed.
        /// </summary>
        public void SetQualityLevel(int lvl) => throw new NotSupportedException();
    }
}
