/*
 * Checks how a stage is collected into state records, stored as JSON in the world's settings,
 * loaded and rebuilt. DataCollector fills a scene and a panel from the objects in the world, the
 * serializer's helper reads the stored scenes back, and the spawner recreates an object from its
 * group. Other tests cover records that cannot be used and which keys a reset removes.
 */
using Newtonsoft.Json;
using Tovin.Engine;
using Tovin.Manipulation.Controllers;
using Tovin.Manipulation.Drop;
using Tovin.Manipulation.StatesContainers;
using Tovin.Spawn;
using Tovin.State;

namespace Tovin.Tests.Stage;

public class SceneStateTests : StageFixture
{
    private StoredSettings Settings => Game.World.Settings;

    [Fact]
    public void ACollectedStageCanBeStoredReadAndRebuilt()
    {
        var lamp = Make(
            "Lamp",
            new MovableObject { _uniqueId = new UniqueId("Lamp", "1") },
            new Node("Hook").With(new SpawnSlot()),
            new Node("Bulb").With(new StatesContainer()));
        lamp.Node.At(1, 2, 3);
        lamp.GetInChildren<StatesContainer>()!.ChangeState("Lit", sendStats: false);
        Place(new SpawnSlot()).Accept(Make("Held", new MovableObject { _uniqueId = new UniqueId("Held", "2") }));
        // The panel below lists this instrument, so it must be collected there and not among the
        // scene's groups.
        Make("Flute", new InstrumentMovableObject());
        SceneState scene = new(PlayerPrefsStateSerializer.SaveFormat);
        PanelState panel = new(PlayerPrefsStateSerializer.SaveFormat) { Instruments = { ["Flute"] = "LOC_Panel" } };

        DataCollector.CollectMovableObjects("Game", scene.GroupStates, panel);
        DataCollector.CollectStaticObjects("Game", scene.ObjectStates);
        Settings.SetString("State_Game", JsonConvert.SerializeObject(scene));
        // Nothing was stored for Start, and that alone must not make the load return null.
        var loaded = PlayerPrefsStateSerializerHelper.LoadScenes(["Start", "Game"])!["Game"];
        // Popping takes the group out of the loaded scene, which is why GroupStates is empty
        // further down.
        var group = loaded.PopGroupByName("Lamp")!;
        var twin = (MovableObject)Spawner.InitializeFromState(group, SpawnReason.StateLoaderCurrentScene)!;
        twin.SetGroupState(group);

        // Keys are positions within the lamp: 0 is the lamp itself, 2 the bulb. The hook at 1 is
        // an empty slot, whose state is null, so it leaves no entry.
        Assert.Equal([0, 2], group.Items.Keys);
        Assert.Empty(loaded.GroupStates);
        Assert.Equal("2", Assert.Single(loaded.ObjectStates).State["Attached"]);
        Assert.Equal("Flute", Assert.Single(panel.GroupStates).GroupName);
        Assert.Equal(
            (new Vector3(1, 2, 3), "Lit"), (twin.Node.Position, twin.GetInChildren<StatesContainer>()!.CurrentState));
    }

    [Fact]
    public void APositionIsTakenAsItIsAndItsTypeTagsAreNeverFollowed()
    {
        var (item, other) = (Make("Item"), Make("Other"));

        // The tag names a real type; only x, y and z may be used, and the tag must not decide what
        // gets created.
        item.State =
            new() { ["Position"] = """{"$type":"System.IO.FileInfo, System.IO.FileSystem","x":4,"y":5,"z":6}""" };
        // Passing the state on through the getter also checks that what an item reports can be
        // applied to another.
        other.State = item.State!;

        Assert.Equal(new Vector3(4, 5, 6), other.Node.Position);
    }

    [Theory]
    [InlineData("{\"Format\":26}", false)]
    [InlineData("{}", false)]
    [InlineData("null", false)]
    [InlineData("not json", true)]
    public void OneUnusableRecordSpoilsTheWholeSet(string record, bool isLogged)
    {
        Settings.SetString("State_Start", "{\"format\":27}");
        Settings.SetString("State_Game", record);

        Assert.Null(PlayerPrefsStateSerializerHelper.LoadScenes(["Start", "Game"]));
        Assert.Equal(isLogged, Game.Entries.Any(entry => entry.Message == "Can't parse saved state. Doing nothing"));
        if (isLogged)
        {
            // Unreadable text also logs an error, which must be claimed here or Dispose fails the
            // test. Records that parse but do not fit stay silent.
            AssertOneError("parsing");
        }
    }

    [Fact]
    public void ResetDeletesOnlyTheStoresOwnKeys()
    {
        // Game is a scene named in Init and Panel belongs to the store; Other shares the prefix
        // without being named, so it has to survive, as does UserState.
        Array.ForEach(["State_Game", "State_Panel", "State_Other", "UserState"], key => Settings.SetString(key, "kept"));
        var store = Place(new PlayerPrefsStateSerializer());
        store.Init(["Start", "Game"]);

        store.Save("Start");
        store.Reset();

        Assert.Equal(["State_Other", "UserState"], Settings.Keys.Order());
    }
}
