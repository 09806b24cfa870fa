namespace Tovin.Tunewick;

/// <summary>The choices: the shop that slides in for each requirement, and the marks that raise the multiplier.</summary>
public partial class PrepareScreen
{
    private const float SlideSeconds = 0.5f;
    private const float SlideDistance = 1000;

    /// <summary>One for each requirement, each inside its toggle.</summary>
    internal Image[] _requirementImages = [];
    internal TwoStatesToggle[] _requiremenToggles = [];
    internal Slider _slider = null!;
    internal RectNode _itemsBlock = null!;
    internal Node _focusFader = null!;

    /// <summary>By the number of requirements met.</summary>
    internal Sprite[] _multiplierSprites = [];
    internal Image _multiplierImage = null!;

    private LevelStateSlots? _levelSlot;
    private Vector2 _itemsBlockNormalPosition;
    private Tween? _itemsBlockSlide;
    private Requirement? _currentRequirement;
    private int _currentCustomizationStep;

    private List<Requirement> Requirements => _sceneLevel?.Requirements ?? [];

    private Vector2 ItemsBlockHiddenPosition => _itemsBlockNormalPosition + new Vector2(SlideDistance, 0);

    /// <summary>Puts back what was chosen for this level last time, and then skips to its last dialog.</summary>
    public void LoadSlots()
    {
        _levelSlot = UserState.LevelStateSlots.Find(saved => saved.Numlevel == _sceneLevel?.Number);
        foreach (var requirement in Requirements)
        {
            var item = SavedItemFor(requirement);
            if (item is not null)
            {
                foreach (var slot in SlotsFor(requirement, item.Type))
                {
                    Put(item.ItemId, slot);
                }
            }

            requirement.IsSatisfied = item?.ItemId == requirement.Item;
            ShowMark(requirement, isChosen: item is not null);
        }

        if (_levelSlot is null || _sceneLevel is null)
        {
            return;
        }

        _slider.Node.Active = true;
        _step = Math.Max(0, _sceneLevel.Dialogs.Count - 1);
        if (_step == _levelSlot.Step && CanBeChosen(2))
        {
            ShowCustomizationStep(2);
            RecoverySelectedItemCustomization();
        }
    }

    public void UpdateRequirement(Requirement requirement) => ShowMark(requirement, _items.Exists(cell => cell.IsSelected));

    public void ShowCustomizationStep(int index)
    {
        _currentCustomizationStep = index;
        _slider.Node.Active = true;
        currentSlot = CameraController.FocusSlot(Requirements[index].Slot, slots);
        InitCustomizationBlock(Requirements[index]);
        if (_itemsBlock.AnchoredPosition != _itemsBlockNormalPosition)
        {
            Sound.PanelShow.Play();
        }

        SlideItemsBlock(isShown: true);
    }

    /// <summary>Fills the shop for a requirement. Next waits until something is chosen.</summary>
    public void InitCustomizationBlock(Requirement requirement)
    {
        _currentRequirement = requirement;
        var templates = CandidatesFor(requirement).Select(item => MovableObjectSpawner.FindSpawnObject(item.ItemId));
        InstantiateItems(templates.OfType<SpawnableObject>());
        _items.ForEach(cell => cell.Requirement = requirement);
        _nextButton.Node.Active = _items.Count == 0;
    }

    /// <summary>Marks the cell of what the step's slot already holds.</summary>
    public void RecoverySelectedItemCustomization()
    {
        if (_items is not [{ ItemInfo.Type: var type }, ..] || ChosenItem(type) is not { } chosen)
        {
            return;
        }

        // A girl always wears something, which is no choice until the player has made one.
        var cell = CellOf(chosen);
        var isUndecided = cell is not null
            && type is ItemType.Hair or ItemType.Outfit
            && _requiremenToggles[_currentCustomizationStep].IsSwitchedOff;
        if (!isUndecided)
        {
            cell?.RecoverySelected();
        }

        _nextButton.Node.Active = !isUndecided;
    }

    public override void ItemClicking(CustomizationBlockItem item)
    {
        // A tap on something that is not owned yet only opens a window, and the choice made so far stands.
        if (item.IsAvailable)
        {
            _items.FindAll(cell => cell != item).ForEach(cell => cell.IsSelected = false);
        }
    }

    public override void ItemClicked(CustomizationBlockItem item)
    {
        base.ItemClicked(item);
        if (!item.IsAvailable || item.ItemInfo is not { } info || _currentRequirement is not { } requirement)
        {
            return;
        }

        _nextButton.Node.Active = item.IsSelected;
        Requirements.FindAll(other => other.Item == info.ItemId).ForEach(other => other.IsSatisfied = false);
        requirement.IsSatisfied = item.IsSelected && info.ItemId == requirement.Item;
        requirement.IsCustomizing = item.IsSelected;
        if (requirement.SetToAllCharacters || info.Type == ItemType.Outfit)
        {
            Dress(SlotsFor(requirement, info.Type).OfType<ClothDropDetector>(), item);
        }

        UpdateRequirement(requirement);
    }

    private void Dress(IEnumerable<ClothDropDetector> wearers, CustomizationBlockItem item)
    {
        foreach (var slot in wearers)
        {
            if (item.IsSelected)
            {
                Put(item.MovableObject, slot);
            }
            else
            {
                slot.Reset();
            }
        }
    }

    /// <summary>Where an item of this kind goes for a requirement: one slot, or that of every girl.</summary>
    private IEnumerable<SpawnSlot> SlotsFor(Requirement requirement, ItemType type)
    {
        var isForAll = requirement.SetToAllCharacters && type is ItemType.Hair or ItemType.Outfit;
        IEnumerable<CustomizationSlot?> places = isForAll ? CharacterSlots : new[] { FindSlot(requirement.Slot) };
        return places.Select(place => UserState.SlotFor(type, place)).OfType<SpawnSlot>();
    }

    /// <summary>Empty slots are not saved, so an entry belongs to a requirement by slot and kind, not by position.</summary>
    private ItemInfo? SavedItemFor(Requirement requirement)
    {
        var type = ItemsConfig.GetItemInfo(requirement.Item)?.Type;
        return _levelSlot?.StateSlots
            .Where(saved => saved.CustomizationSlotIds == requirement.Slot)
            .Select(saved => ItemsConfig.GetItemInfo(saved.ItemId))
            .FirstOrDefault(item => item is not null && item.Type == type);
    }

    /// <summary>A stored level may ask for an item that the catalogue no longer has; there is no shop for that.</summary>
    private bool CanBeChosen(int index) =>
        Requirements.ElementAtOrDefault(index) is { } requirement && ItemsConfig.GetItemInfo(requirement.Item) is not null;

    private IEnumerable<ItemInfo> CandidatesFor(Requirement requirement)
    {
        if (ItemsConfig.GetItemInfo(requirement.Item) is not { } wanted)
        {
            return [];
        }

        if (_sceneLevel!.IsTutorialLevel && !Tutorial.IsPassed)
        {
            return [wanted];
        }

        var ownHands = (currentSlot as CharacterSlot)?.InstrSlot;
        return UserState.GetItemsForShop(wanted.Type).Except(HeldBy(instrSlots.Where(slot => slot != ownHands)));
    }

    private SpawnableObject? ChosenItem(ItemType type) => UserState.SlotFor(type, currentSlot) switch
    {
        ClothDropDetector cloth when _levelSlot is null =>
            _currentRequirement is { IsCustomizing: true } ? cloth.AttachedMovableObject ?? cloth.BaseCloth : null,
        var slot => slot?.AttachedMovableObject,
    };

    private void ShowMark(Requirement requirement, bool isChosen)
    {
        var index = Requirements.IndexOf(requirement);
        if (index < _requiremenToggles.Length)
        {
            var template = MovableObjectSpawner.FindSpawnObject(requirement.Item) as MovableObject;
            _requirementImages[index].Sprite = template?.SpriteForPanel;
            _requiremenToggles[index].Node.Active = template is not null;
            if (requirement.IsSatisfied || isChosen)
            {
                _requiremenToggles[index].isOn = requirement.IsSatisfied;
            }
            else
            {
                _requiremenToggles[index].SetUnenabled();
            }
        }

        var met = Requirements.Count(each => each.IsSatisfied);
        _slider.Value = met;
        _multiplierImage.Sprite = _multiplierSprites.ElementAtOrDefault(met);
        _multiplierImage.Get<Animator>()?.SetTrigger(PlayParameter);
    }

    private void ResetCustomization()
    {
        InstantiateItems([]);
        _itemsBlockSlide?.Kill();
        _itemsBlock.AnchoredPosition = ItemsBlockHiddenPosition;
        _slider.Node.Active = false;
        _focusFader.Active = false;
    }

    private void HideCustomization()
    {
        SlideItemsBlock(isShown: false);
        CameraController.FocusDefault();
        _nextButton.Node.Active = true;
    }

    private void SlideItemsBlock(bool isShown)
    {
        // Undoing a choice in a shop that is sliding away would hide next with no way to bring it back.
        _itemsBlock.Get<Group>()?.Interactable = isShown;
        _focusFader.Active = isShown;
        _itemsBlockSlide?.Kill();
        _itemsBlockSlide = _itemsBlock.SlideTo(isShown ? _itemsBlockNormalPosition : ItemsBlockHiddenPosition, SlideSeconds);
    }
}
