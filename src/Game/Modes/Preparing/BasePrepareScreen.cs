using System.Globalization;

namespace Tovin.Tunewick;

/// <summary>What the two screens on which the player dresses the stage share: its slots, the shop and the purse.</summary>
public class BasePrepareScreen : SceneObject
{
    private const float CameraReturnSeconds = 0.5f;

    internal Label _softAmountText = null!;
    internal Node _customizationItemsContainer = null!;
    internal CustomizationBlockItem _customizationBlockItem = null!;

    private protected readonly List<CustomizationBlockItem> _items = [];
    private protected CustomizationSlot[] slots = [];
    private protected CustomizationSlot? currentSlot;
    private protected InstrumentSlotDropDetector[] instrSlots = [];
    private protected CustomizationSlot sceneSlot = null!;

    // Local, since the rig that carries the camera may be on its way to or from a slot.
    private Vector3 cameraInitialPosition;
    private float _shownSoftAmount;

    [Dependency]
    public MovableObjectSpawner MovableObjectSpawner { get; set; } = null!;

    [Dependency]
    public UserState UserState { get; set; } = null!;

    [Dependency]
    public UIController UiController { get; set; } = null!;

    [Dependency]
    public Camera Camera { get; set; } = null!;

    [Dependency]
    public IItemsConfig ItemsConfig { get; set; } = null!;

    [Dependency]
    public CameraController CameraController { get; set; } = null!;

    public GameplayInterface? GameplayInterface => UiController.LastOpenedInterface as GameplayInterface;

    public ScreenManager? ScreenManager => Node.Parent?.GetInChildren<ScreenManager>();

    public CharacterSlot[] CharacterSlots { get; private set; } = [];

    /// <summary>The place whose shop is open.</summary>
    public CustomizationSlot? CurrentSlot => currentSlot;

    /// <summary>The catalogue entry of the cell that was tapped last.</summary>
    public ItemInfo? ItemInfo { get; private protected set; }

    /// <summary>Stands the four girls on the stage in a new order.</summary>
    public void RandomizeCharacters()
    {
        var girls = MovableObjectSpawner.FindSpawnObjects("CHA_", FindString.StartsWith);
        var ids = Enum.GetValues<CustomizationSlotIds>().Where(id => id < CustomizationSlotIds.Npc).ToList();
        Array.ForEach(CharacterSlots, slot => slot.Reject());
        foreach (var slot in CharacterSlots)
        {
            slot.CustomizationSlotId = TakeRandom(ids);
            Put(girls.First(girl => girl.Name.Contains(slot.CustomizationSlotId.ToString())).Name, slot);
        }
    }

    /// <summary>Leaves only the girls, empty-handed and in their own clothes.</summary>
    public virtual void ClearSlots()
    {
        foreach (var slot in slots.Where(slot => slot is not CharacterSlot))
        {
            slot.Reject();
        }

        foreach (var slot in CharacterSlots)
        {
            TakeInstrumentFrom(slot);
            slot.Character?.ResetCloth();
        }
    }

    /// <summary>Tells the camera rig whether a level or free play is about to begin.</summary>
    public void SetTypeScreen(bool isZizOver)
    {
        CameraController.ResetTrigger();
        CameraController.SetBool("ZizOver", isZizOver);
        CameraController.Play();
    }

    /// <summary>Replaces the shop's cells.</summary>
    public void InstantiateItems(IEnumerable<SpawnableObject> items, Node? parent = null)
    {
        foreach (var cell in _items)
        {
            cell.Clicking -= ItemClicking;
            cell.Clicked -= ItemClicked;
            cell.Node.Inactive().Destroy();
        }

        _items.Clear();
        parent ??= _customizationItemsContainer;
        foreach (var item in items)
        {
            var cell = _customizationBlockItem.Copy(parent);
            cell.Node.Name = item.Name;
            cell.Init(item);
            cell.Clicked += ItemClicked;
            cell.Clicking += ItemClicking;
            _items.Add(cell);
        }

        parent.GetInParents<ScrollView>()?.NormalizedPosition = Anchor.TopLeft;
    }

    /// <summary>Runs before a tap changes the cell's selection.</summary>
    public virtual void ItemClicking(CustomizationBlockItem item) { }

    /// <summary>Whether the player owns the cell's item. If not, a window tells how to get it.</summary>
    public bool CheckAvailableItem(CustomizationBlockItem item)
    {
        if (item.IsAvailable)
        {
            return true;
        }

        if (item.ItemInfo is not { IsForSale: true } offer)
        {
            GameplayInterface?.ShowItemInfoWindow(item);
        }
        else if (UserState.SoftAmount < offer.Cost)
        {
            GameplayInterface?.ShowHintWindow();
        }
        else if (GameplayInterface?.ShowBuyItemWindow(item) is { } window)
        {
            // A purchase that was called off has left the handler attached.
            window.ItemBought -= WndOnItemBought;
            window.ItemBought += WndOnItemBought;
        }

        return false;
    }

    /// <summary>Puts the cell's item on the stage or takes it off. Outfits are left to the derived screen.</summary>
    public virtual void ItemClicked(CustomizationBlockItem item)
    {
        if (!CheckAvailableItem(item) || item.ItemInfo is not { } info)
        {
            return;
        }

        ItemInfo = info;
        var target = MakeRoomFor(item, info.Type);
        if (!item.IsSelected)
        {
            target?.Reject();
        }
        else if (info.Type != ItemType.Outfit)
        {
            Put(item.MovableObject, target);
        }
    }

    public void WndOnItemBought(ItemWindow itemWindow)
    {
        itemWindow.ItemBought -= WndOnItemBought;
        _items.Find(cell => cell.ItemInfo == itemWindow.Item?.ItemInfo)?.UpdateItem();
    }

    private protected static T TakeRandom<T>(List<T> pool)
    {
        var index = World.Current.Random.Next(pool.Count);
        var taken = pool[index];
        pool.RemoveAt(index);
        return taken;
    }

    private protected static void TakeInstrumentFrom(CharacterSlot girl)
    {
        if (girl.InstrSlot.AttachedMovableObject is not null)
        {
            girl.Character?.ResetInstrument();
            girl.Character?.ReleaseSlots();
            girl.InstrSlot.Reject();
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        slots = [.. World.Current.Scenes.FindAll<CustomizationSlot>()];
        instrSlots = [.. World.Current.Scenes.FindAll<InstrumentSlotDropDetector>()];
        CharacterSlots = [.. slots.OfType<CharacterSlot>()];
        sceneSlot = slots.First(slot => slot.CustomizationSlotId == CustomizationSlotIds.TypeScene);
    }

    protected override void OnEnable()
    {
        cameraInitialPosition = Camera.Node.LocalPosition;
        RandomizeCharacters();
        ShowSoftAmount();
    }

    protected override void OnFrame()
    {
        if (UserState.SoftAmount != _shownSoftAmount)
        {
            ShowSoftAmount();
        }
    }

    protected override void OnDisable() => Camera.OrNull()?.Node.MoveLocalTo(cameraInitialPosition, CameraReturnSeconds);

    private protected virtual void ShowSoftAmount()
    {
        _shownSoftAmount = UserState.SoftAmount;
        _softAmountText.Text = _shownSoftAmount.ToString(CultureInfo.InvariantCulture);
    }

    private protected CustomizationSlot? FindSlot(CustomizationSlotIds id) =>
        CharacterSlots.Concat(slots).FirstOrDefault(slot => slot.CustomizationSlotId == id);

    private protected CustomizationBlockItem? CellOf(SpawnableObject? item) =>
        _items.Find(cell => cell.MovableObject == item?.Name);

    /// <summary>Spawns an item into a slot, in place of what that holds.</summary>
    private protected SpawnableObject? Put(string itemName, SpawnSlot? slot)
    {
        var item = slot is null ? null : MovableObjectSpawner.Spawn(itemName);
        slot?.Accept(item);
        return item;
    }

    /// <summary>Unmarks the cell that a tapped one replaces, and gives the slot that the tap is about.</summary>
    private SpawnSlot? MakeRoomFor(CustomizationBlockItem item, ItemType type)
    {
        var target = UserState.SlotFor(type, type.IsForGirl() ? currentSlot : FindSlot(UserState.GetSlotIdForItem(type)));
        if (target is not ClothDropDetector cloth)
        {
            CellOf(target?.AttachedMovableObject)?.Reset();
        }
        else if (item.IsSelected)
        {
            _items.FindAll(cell => cell != item).ForEach(cell => cell.Reset());
        }
        else
        {
            cloth.Reset();
        }

        if (type == ItemType.Instr && currentSlot is CharacterSlot girl)
        {
            TakeInstrumentFrom(girl);
        }

        return target;
    }
}
