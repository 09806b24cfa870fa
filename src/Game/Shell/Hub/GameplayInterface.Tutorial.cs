/*
 * Sets up and starts the first song without the map, when OnStart finds the tutorial at step 0.
 * Character slots are filled first, since the instruments they end up with decide the sounds given
 * to the game. Then the stage set goes in, the panel opens and play begins.
 */
namespace Tovin.UI;

public sealed partial class GameplayInterface
{
    /// <summary>The first run: puts the girls on the stage in a random order, with random instruments, and plays.</summary>
    public void StartRhytmgameTutorial()
    {
        // The panel is not open yet, so its game may still be inactive.
        var game = _tutorialZizoverScreen.GetInChildren<ZizOver>(includeInactive: true)!;
        Game = game;
        var slots = World.Current.Scenes.FindAll<CustomizationSlot>();
        var characters = MovableObjectSpawner.FindSpawnObjects("CHA_", FindString.StartsWith);
        var freeInstruments = UserState.GetInstrumentsForShop();
        List<CustomizationSlotIds> freeIds =
        [
            CustomizationSlotIds.Fenwyn, CustomizationSlotIds.Yarrin,
            CustomizationSlotIds.Lirra, CustomizationSlotIds.Bexa,
        ];

        foreach (var (index, slot) in slots.OfType<CharacterSlot>().Index())
        {
            // Each id is taken once, so no girl appears twice; a fifth character slot would find
            // the list empty and throw.
            slot.CustomizationSlotId = TakeAny(freeIds);
            slot.Accept(Spawn(characters.First(girl => girl.Name.Contains($"{slot.CustomizationSlotId}")).Name));
            if (slot.InstrSlot.AttachedInstrument is null && freeInstruments.Count > 0)
            {
                slot.InstrSlot.Accept(Spawn(TakeAny(freeInstruments).ItemId));
                slot.InstrSlot.PlayAmination();
            }

            // A slot left without an instrument, as when the free ones run out, plays
            // SoundType.None.
            game.Instruments[index] = slot.InstrSlot.AttachedInstrument?.SoundType ?? SoundType.None;
        }

        var stageSlot = slots.First(slot => slot.CustomizationSlotId == CustomizationSlotIds.TypeScene);
        stageSlot.Accept(Spawn(GetSceneForSong(SongId.I)));
        ScreenManager.OpenPanel(_tutorialZizoverScreen);
        game.Play(SongId.I, [.. UserState.OwnedItems.Where(item => item.StartsWith("INSTR", StringComparison.Ordinal))]);
    }

    private static T TakeAny<T>(List<T> free)
    {
        var taken = free[World.Current.Random.Next(free.Count)];
        free.Remove(taken);
        return taken;
    }

    private SpawnableObject? Spawn(string name) =>
        MovableObjectSpawner.InternalSpawn(MovableObjectSpawner.FindSpawnObject(name)!, Vector3.Zero);
}
