namespace Tovin.Tunewick;

/// <summary>What stands on the stage: changed by taps at once, kept by the tick, and undone by going back.</summary>
public partial class FreeGameScreen
{
    public override void ItemClicked(CustomizationBlockItem item)
    {
        if (!CheckAvailableItem(item) || item.ItemInfo is not { } info || TargetOf(info) is not { } target)
        {
            return;
        }

        ItemInfo = info;
        if (item.IsSelected)
        {
            CellOf(target.AttachedMovableObject)?.Reset();
            Place(info.ItemId, target);
        }
        else
        {
            // A girl goes back to her own look, and the stage is never without a set.
            ResetSlot(target);
            CellOf(target.AttachedMovableObject)?.RecoverySelected();
        }
    }

    public override void ClearSlots()
    {
        base.ClearSlots();
        Commit([.. slots, .. instrSlots]);
    }

    /// <summary>Puts the saved arrangement up. It runs as the loop starts, so that everybody can join in.</summary>
    public void LoadSlots()
    {
        _freeGame.PlayCallback -= LoadSlots;
        foreach (var saved in SavedSlots)
        {
            if (ItemsConfig.GetItemInfo(saved.ItemId) is { } item && SavedSlotFor(item.Type, saved) is { } slot)
            {
                Place(item.ItemId, slot);
                slot.SetCustomizationItem();
            }
        }
    }

    /// <summary>Keeps what has been changed, saves the stage and returns to the main panel.</summary>
    public void PlayMode()
    {
        ResetFreeGamePanel();
        Commit(_customizationSlots.SelectMany(PartsOf));
        UserState.FreeSaveSlots([.. slots.Concat(CharacterSlots).SelectMany(PartsOf)], 0, FreePlayNumber, null);
        UserState.Save();
    }

    private static IEnumerable<SpawnSlot> PartsOf(CustomizationSlot place) =>
        place is CharacterSlot girl
            ? new SpawnSlot?[] { girl.InstrSlot, girl.Character?.ClothSlot, girl.Character?.HeadSlot }.OfType<SpawnSlot>()
            : [place];

    private static void Commit(IEnumerable<SpawnSlot> changed)
    {
        foreach (var slot in changed)
        {
            slot.SetCustomizationItem();
        }
    }

    private SpawnSlot? TargetOf(ItemInfo item) =>
        instrSlots.FirstOrDefault(slot => slot.AttachedMovableObject?.Name == item.ItemId)
        ?? UserState.SlotFor(item.Type, currentSlot);

    /// <summary>Null for the stage set, which is up already, and for an entry that names a slot of another kind.</summary>
    private SpawnSlot? SavedSlotFor(ItemType type, StateSlot saved) =>
        UserState.GetItemTypesForSlot(saved.CustomizationSlotIds).Contains(type)
            ? UserState.SlotFor(type, FindSlot(saved.CustomizationSlotIds))
            : null;

    /// <summary>Returns the open panel's slots to what was kept last.</summary>
    private void ResetCustomizationSlots()
    {
        var changed = _customizationSlots.SelectMany(PartsOf)
            .Where(slot => slot.CustomizationItem != (slot.AttachedMovableObject?.Name ?? ""))
            .ToList();

        // All leave before any returns: an instrument may have changed hands, and the band knows its stem by its name.
        changed.ForEach(ResetSlot);
        changed.ForEach(RecoverySlot);
    }

    /// <summary>Puts back what a slot held when it was last kept, if anything.</summary>
    private void RecoverySlot(SpawnSlot slot)
    {
        if (slot.CustomizationItem != "")
        {
            Place(slot.CustomizationItem, slot);
        }
    }

    private void Place(string itemName, SpawnSlot slot)
    {
        if (slot == sceneSlot)
        {
            LoadScene(itemName);
        }
        else if (slot is InstrumentSlotDropDetector { CharSlot: { } girl })
        {
            HandInstrument(itemName, girl);
        }
        else if (Put(itemName, slot)?.Get<Npc>() is { } musician)
        {
            musician.SetPlay();
            _freeGame.SetCurrentNpc(musician.NpcType);
            _freeGame.PlaySound(musician.NpcType.ToString(), (CustomizationSlot)slot, itemName);
        }
    }

    private void HandInstrument(string itemName, CharacterSlot girl)
    {
        girl.InstrSlot.Reject();
        if (MovableObjectSpawner.Spawn(itemName) is InstrumentMovableObject instrument)
        {
            // First, since stopping her old stem also has her stand.
            _freeGame.PlaySound(instrument.SoundType.ToString(), girl, itemName);
            girl.InstrSlot.Accept(instrument);
            girl.Character?.SetPlay();
        }
    }

    /// <summary>Takes a slot's item away: a girl goes back to her own look, and one who leaves falls silent.</summary>
    private void ResetSlot(SpawnSlot slot)
    {
        switch (slot)
        {
            case ClothDropDetector cloth:
                cloth.Reset();
                break;
            case InstrumentSlotDropDetector { CharSlot: { } girl, AttachedMovableObject: { } instrument }:
                _freeGame.StopSound((int)girl.CustomizationSlotId, instrument.Name);
                TakeInstrumentFrom(girl);
                break;
            case CustomizationSlot { CustomizationSlotId: CustomizationSlotIds.Npc }:
                slot.Reject();
                _freeGame.StopSound((int)CustomizationSlotIds.Npc, "npc");
                break;
            case CustomizationSlot { CustomizationSlotId: not CustomizationSlotIds.TypeScene }:
                slot.Reject();
                break;
        }
    }
}
