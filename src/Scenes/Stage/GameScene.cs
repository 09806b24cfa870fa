/*
 * Builds the nodes of the stage: the camera rig, the scene settings, five performers in a row and
 * seven scenery slots. Girl and Musician make a customization slot with its instrument slot and
 * hand both to Performer, which places them. Each slot accepts one kind of item and carries a
 * focus offset, worked out by Shot, that shows the slot beside the open shop. That offset depends
 * on where the slot stands, so the two must change together.
 */
using Tovin.Config;
using Tovin.Manipulation.Drop;

namespace Tovin.Scenes.Stage;

/// <summary>The empty stage: twelve slots that the screens fill, and the camera that looks at them.</summary>
public static class GameScene
{
    private const float FeetY = 2.2f;
    private const float Spacing = 3.2f;
    private const float PerformerHeight = 4.6f;
    private const float PerformerApproach = 5;

    public static IEnumerable<Node> Build() =>
    [
        CameraRig.Build(),
        new Node("SCENE_SETTINGS").With(new SceneConfig()),
        new Node("Band").With(
            Girl(0, CustomizationSlotIds.Fenwyn),
            Girl(1, CustomizationSlotIds.Yarrin),
            Girl(2, CustomizationSlotIds.Lirra),
            Girl(3, CustomizationSlotIds.Bexa),
            Musician(4)),
        new Node("Scenery") { LocalPosition = Picture.Middle }.With(
            Scenery(CustomizationSlotIds.S1, ItemType.S1BackDec, Shot.Of(0, -130)),
            Scenery(CustomizationSlotIds.S2, ItemType.S2FloorDec, Shot.Of(0, 56)),
            Scenery(CustomizationSlotIds.S3, ItemType.S3SideDec, Shot.Of(-Decorations.SideX + 100, 20)),
            Scenery(CustomizationSlotIds.S4, ItemType.S4UpDec, Shot.Of(0, -130)),
            Scenery(CustomizationSlotIds.S5, ItemType.S5UpEffect, Shot.Of(0, -80)),
            Scenery(CustomizationSlotIds.S6, ItemType.S6SideEffect, Shot.Of(0, -80)),
            Scenery(CustomizationSlotIds.TypeScene, ItemType.Scene, Shot.Of(0, -80))),
    ];

    private static Node Girl(int place, CustomizationSlotIds id)
    {
        // One detector goes both into the character slot and onto the InstrumentSlot node. Two
        // separate ones would leave the character slot pointing at a detector that is not on the
        // stage.
        var instrument = new InstrumentSlotDropDetector();
        var slot = new CharacterSlot
        {
            CustomizationSlotId = id,
            _acceptedFlags = ItemType.Character,
            _instrSlot = instrument,
        };
        return Performer(place, slot, instrument);
    }

    private static Node Musician(int place)
    {
        var instrument = new NpcInstrumentSlotDropDetector();
        var slot = new CustomizationSlot
        {
            CustomizationSlotId = CustomizationSlotIds.Npc,
            _acceptedFlags = ItemType.Npc,
            AdditionalSlot = instrument,
        };
        return Performer(place, slot, instrument);
    }

    /// <summary>Free play moves the slots away and back to their holder's origin, so the place lies above that.</summary>
    private static Node Performer(int place, CustomizationSlot slot, SpawnSlot instrument)
    {
        // Place 2 stands in the middle of the picture, at 1.7; places 0 and 4 stand at -4.7 and
        // 8.1.
        var x = Picture.Middle.X + (place - 2) * Spacing;
        // The subject is the performer's middle, 2.2 + 4.6 / 2 = 4.5 high. Since x is both the
        // subject and the slot's place, it cancels out, and all five offsets are alike: about 0.98
        // down and 5 forward.
        slot._positionFocusSlot = new Shot(new Vector2(x, FeetY + PerformerHeight / 2), PerformerApproach).OffsetFrom(x);
        return new Node($"Place{place + 1}").At(x, FeetY).With(
            new Node("Holder").With(
                new SortGroup(),
                new Node("PerformerSlot").With(slot),
                new Node("InstrumentSlot").With(instrument)));
    }

    /// <summary>
    /// These slots have no place of their own and stay at the origin of the Scenery node, which is
    /// why the offset is taken from Picture.Middle.X.
    /// </summary>
    private static Node Scenery(CustomizationSlotIds id, ItemType kind, Shot shot) =>
        new Node($"{id}Slot").With(new CustomizationSlot
        {
            CustomizationSlotId = id,
            _acceptedFlags = kind,
            _positionFocusSlot = shot.OffsetFrom(Picture.Middle.X),
        });
}
