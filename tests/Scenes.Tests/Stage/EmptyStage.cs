/*
 * Builds the "Game" scene in a simulation without the rest of the game, so tests can place items,
 * move the camera and measure what is seen. The constructor registers the objects the scene needs,
 * sets the window size and only then loads the scene. After that, Put fills a slot, Focus moves
 * the camera to it, and OnScreen turns an area around a node into fractions of the screen.
 */
using Injection.SceneObjectBinding;
using Tovin.CameraControllers;
using Tovin.Config;
using Tovin.Manipulation.Controllers;
using Tovin.Paralax;
using Tovin.Scenes.Stage;
using Tovin.Spawn;
using Tovin.UI;

namespace Tovin.Scenes.Tests.Stage;

/// <summary>The "Game" scene in a window of some size, with no screens over it.</summary>
internal sealed class EmptyStage : Simulation
{
    public EmptyStage(int width, int height)
    {
        // 20 frames a second; callers that step by frames depend on this.
        FrameLength = 0.05;
        var tilt = new ParalaxValueController();
        new SceneObjectBuilder()
            .RegisterInstance(Spawner)
            .RegisterInstance(tilt)
            .RegisterInstance(new SceneController())
            .RegisterInstance(new UIController())
            .RegisterInstance<IItemsConfig>(new NoCatalogue());
        // The node carries the same tilt and spawner that were registered, so what the scene is
        // given is also what runs.
        new Node("GameMain").With(tilt, Spawner).Spawn();
        World.Post(new InputEvent.Resized(width, height));
        World.Scenes.Register(SceneNames.Game, GameScene.Build);
        World.Scenes.Load(SceneNames.Game);
        // Lets the posted resize and the load take effect before a test looks for slots or the
        // camera.
        Step(2);
    }

    public MovableObjectSpawner Spawner { get; } = new() { _objects = StageTemplates.All };

    public CameraController Rig => World.Scenes.Find<CameraController>()!;

    public List<CustomizationSlot> Slots => World.Scenes.FindAll<CustomizationSlot>();

    /// <summary>
    /// Throws unless exactly one slot has this id, so a missing or doubled slot shows up at once.
    /// </summary>
    public CustomizationSlot Slot(CustomizationSlotIds id) => Slots.Single(slot => slot.CustomizationSlotId == id);

    public SpawnableObject Put(string item, CustomizationSlotIds slot)
    {
        var spawned = Spawner.Spawn(item)!;
        Slot(slot).Accept(spawned);
        return spawned;
    }

    public void Focus(CustomizationSlotIds slot)
    {
        Rig.FocusSlot(slot, Slots);
        // Gives the camera time to arrive; measuring earlier would catch it on the way.
        Run(0.6);
    }

    /// <summary>Where an area around a node appears, in fractions of the screen from its bottom left.</summary>
    public Rect OnScreen(Node node, Rect area)
    {
        var camera = Camera.Main!;
        Vector2 Project(Vector2 point) =>
            camera.WorldToScreen(node.ToWorld(new Vector3(point, 0))).AsVector2() / World.Screen.Size;

        // Projects just two opposite corners, which is enough as long as the node is not turned
        // against the camera.
        return Rect.Between(Project(area.Min), Project(area.Max));
    }

    public Rect OnScreen(Cutout cutout) => OnScreen(cutout.Node, Cutout.AreaOf(cutout.Sprite!));

    /// <summary>
    /// Satisfies the dependency with an empty catalogue, so items come from the spawner's templates
    /// alone.
    /// </summary>
    private sealed class NoCatalogue : IItemsConfig
    {
        public List<ItemInfo> Items => [];

        public ItemInfo? GetItemInfo(string itemId) => null;
    }
}
