/*
 * Switches free play between its panels and fills the shops. Selecting a girl or a place goes
 * through Focus, which shows the panel, stores the list and the index, and sets currentSlot; only
 * then is the shop filled, because marking the item in use reads currentSlot. NextSlot and
 * PrevSlot walk round the stored list. Going back hands that same list to ResetCustomizationSlots,
 * which undoes what was not kept.
 */
namespace Tovin.Tunewick;

/// <summary>The four panels of free play, of which one shows at a time, and their shops.</summary>
public partial class FreeGameScreen
{
    /// <summary>
    /// The girls are moved down here while the stage is being arranged; their nodes stay active.
    /// </summary>
    private static readonly Vector3 OutOfView = new(0, -100, 0);

    /// <summary>The main panel.</summary>
    internal Node _girlsPanel = null!;

    /// <summary>A girl's shops.</summary>
    internal Node _customisePanels = null!;

    /// <summary>The choice of a place on the stage.</summary>
    internal Node _stagePanel = null!;

    /// <summary>The shop of one place on the stage.</summary>
    internal Node _customiseStage = null!;
    internal Node _customizationItemsContainerStage = null!;

    /// <summary>What the open panel steps through: the girls, or the places on the stage.</summary>
    private CustomizationSlot[] _customizationSlots = [];
    /// <summary>
    /// An index into _customizationSlots, written by Focus. ShowRecordScreen also uses it to return
    /// to the girl it came from.
    /// </summary>
    private int _currentIndexSlot;
    private ItemType _charType = ItemType.Instr;

    public bool IsCustomiseStage => _customiseStage.IsActiveInWorld;

    /// <summary>The tab of a girl's shops that is open.</summary>
    public ItemType CharType => _charType;

    /// <summary>The girl at a place, counted from the left.</summary>
    public Character? GirlAt(int index) => _characterSlots.ElementAtOrDefault(index)?.Character;

    /// <summary>
    /// Opens the shop on the tab used last, since _charType outlives the change of girl.
    /// </summary>
    public void SelectGirl(int index)
    {
        Focus(_customisePanels, _characterSlots, index);
        CustomizationGirl(_charType);
    }

    /// <summary>
    /// Storing the places here makes them the ones that going back restores, even if none is
    /// selected first.
    /// </summary>
    public void SelectStagePanel()
    {
        ShowPanel(_stagePanel);
        MoveGirlsTo(OutOfView);
        _customizationSlots = slots;
    }

    public void SelectSlot(int index)
    {
        Focus(_customiseStage, slots, index);
        switch (slots[index].CustomizationSlotId)
        {
            case CustomizationSlotIds.Npc:
                ShopNpcShow();
                break;
            case CustomizationSlotIds.TypeScene:
                ShopSceneShow();
                break;
            case var decor:
                ShopSceneDecorShow(decor);
                break;
        }
    }

    public void NextSlot() => StepBy(1);

    /// <summary>
    /// Goes back by going forward, so that the remainder is never negative: with five slots and
    /// index 0, (0 + 4) % 5 gives 4, the last one.
    /// </summary>
    public void PrevSlot() => StepBy(_customizationSlots.Length - 1);

    public void ShopInstrShow() => CustomizationGirl(ItemType.Instr);

    public void ShopClothShow() => CustomizationGirl(ItemType.Outfit);

    public void ShopHatShow() => CustomizationGirl(ItemType.Hair);

    public void ShopNpcShow() => FillStageShop("NPC_");

    public void ShopSceneShow() => FillStageShop("SCENE_");

    public void ShopSceneDecorShow(CustomizationSlotIds slotIds) => FillStageShop(slotIds.ToString());

    public void BackMainPanel()
    {
        ResetFreeGamePanel();
        ResetCustomizationSlots();
    }

    /// <summary>
    /// Focus stored all the places, not only the open one, so each unkept change on the stage is
    /// undone here.
    /// </summary>
    public void BackToStagePanel()
    {
        ShowPanel(_stagePanel);
        ResetCustomizationSlots();
        CameraController.FocusDefault();
        currentSlot = null;
    }

    /// <summary>
    /// Needs a list that is not empty, since a remainder by zero throws. The open panel decides
    /// which kind of slot the index means.
    /// </summary>
    private void StepBy(int places)
    {
        var index = (_currentIndexSlot + places) % _customizationSlots.Length;
        if (IsCustomiseStage)
        {
            SelectSlot(index);
        }
        else
        {
            SelectGirl(index);
        }
    }

    private void Focus(Node panel, CustomizationSlot[] among, int index)
    {
        ShowPanel(panel);
        _customizationSlots = among;
        _currentIndexSlot = index;
        currentSlot = CameraController.FocusSlot(among[index].CustomizationSlotId, among);
    }

    private void CustomizationGirl(ItemType type)
    {
        _charType = type;
        var prefix = type switch
        {
            ItemType.Hair => "Hair_",
            ItemType.Outfit => "Clothes_",
            _ => "INSTR_",
        };

        // There is one of each instrument, so it is marked whoever plays it.
        IEnumerable<SpawnSlot?> inUse = type == ItemType.Instr ? instrSlots : new[] { UserState.SlotFor(type, currentSlot) };
        // For outfits and hair the slot depends on currentSlot, so a girl must be in focus by now.
        Instantiates(prefix, _customizationItemsContainer, inUse);
    }

    private void FillStageShop(string prefix) => Instantiates(prefix, _customizationItemsContainerStage, [currentSlot]);

    private void Instantiates(string prefix, Node container, IEnumerable<SpawnSlot?> inUse)
    {
        // The shop is filled before anything is marked, as the mark goes on a cell of the new
        // contents.
        InstantiateItems(MovableObjectSpawner.FindSpawnObjects(prefix, FindString.StartsWith), container);
        foreach (var slot in inUse)
        {
            CellOf(slot?.AttachedMovableObject)?.RecoverySelected();
        }
    }

    private void ResetFreeGamePanel()
    {
        ShowPanel(_girlsPanel);
        CameraController.FocusDefault();
        MoveGirlsTo(Vector3.Zero);
        currentSlot = null;
    }

    private void ShowPanel(Node shown)
    {
        foreach (var panel in new[] { _girlsPanel, _customisePanels, _stagePanel, _customiseStage })
        {
            panel.Active = panel == shown;
        }
    }

    /// <summary>
    /// The instrument slot is moved along with the girl's own, and zero brings both back to where
    /// they stand.
    /// </summary>
    private void MoveGirlsTo(Vector3 localPosition)
    {
        foreach (var girl in _characterSlots)
        {
            girl.Node.LocalPosition = girl.InstrSlot.Node.LocalPosition = localPosition;
        }
    }
}
