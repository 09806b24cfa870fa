using System.Globalization;

namespace Tovin;

/// <summary>One cell of the item lists. It shows an item and reports taps; the screen decides what they mean.</summary>
public class CustomizationBlockItem : SceneObject
{
    private const double ClickLockSeconds = 0.5;

    // One lock for all cells. It is a deadline, so that it ends whatever happens to the tapped cell.
    private static double _lockedUntil;

    internal Image _image = null!;
    internal Node _correctSign = null!;
    internal Node? _incorrectSign;
    internal Node _selectedSign = null!;
    internal Node _priceBlock = null!;
    internal Node _bgNoMoney = null!;
    internal Node _bgEnoughMoney = null!;
    internal Label _priceText = null!;

    private Requirement? _requirement;

    /// <summary>Raised before a tap changes the selection.</summary>
    public event Action<CustomizationBlockItem>? Clicking;

    public event Action<CustomizationBlockItem>? Clicked;

    [Dependency]
    public UserState UserState { get; private set; } = null!;

    [Dependency]
    public IItemsConfig ItemsConfig { get; private set; } = null!;

    public bool IsSelected { get; set; }

    /// <summary>The player owns the item.</summary>
    public bool IsAvailable { get; set; }

    public bool IsEnoughMoney { get; set; }

    /// <summary>Null for an item that the catalogue does not list; such an item is not for sale.</summary>
    public ItemInfo? ItemInfo { get; set; }

    /// <summary>The name of the item's template.</summary>
    public string MovableObject { get; set; } = "";

    public Sprite? Sprite => _image.Sprite;

    /// <summary>What the level asks for. The cell shows a tick when that is its own item.</summary>
    public Requirement? Requirement
    {
        get => _requirement;
        set
        {
            _requirement = value;
            var isRequired = value?.Item == MovableObject;
            _correctSign.Active = isRequired;
            Get<Animator>()?.SetBool("Play", isRequired);
        }
    }

    public void Init(SpawnableObject spawnableObject)
    {
        // A cell made under a hidden list has not woken yet.
        BuildUp();
        MovableObject = spawnableObject.Name;
        ItemInfo = ItemsConfig.GetItemInfo(MovableObject);
        UpdateItem();
        var template = spawnableObject as MovableObject;
        var isWithinReach = IsAvailable || ItemInfo is { IsForSale: true };
        _image.Sprite = isWithinReach ? template?.SpriteForPanel : template?.LockedSpriteForPanel;
    }

    /// <summary>Refreshes ownership and price.</summary>
    public void UpdateItem()
    {
        IsAvailable = UserState.OwnedItems.Contains(MovableObject);
        if (IsAvailable || ItemInfo is not { IsForSale: true, Cost: var cost })
        {
            _priceBlock.Active = false;
            return;
        }

        var isAffordable = UserState.SoftAmount >= cost;
        _priceBlock.Active = true;
        _bgEnoughMoney.Active = isAffordable;
        _bgNoMoney.Active = !isAffordable;
        _priceText.Text = cost.ToString(CultureInfo.InvariantCulture);
        _priceText.Color = isAffordable ? Color.White : Color.Red;
    }

    public void RecoverySelected() => _selectedSign.Active = IsSelected = true;

    public void Reset() => _selectedSign.Active = IsSelected = false;

    public void OnClicked()
    {
        if (Time.Now < _lockedUntil)
        {
            return;
        }

        _lockedUntil = Time.Now + ClickLockSeconds;
        Clicking?.Invoke(this);
        if (IsAvailable)
        {
            IsSelected = !IsSelected;
        }

        Clicked?.Invoke(this);
        _selectedSign.Active = IsSelected;
    }

    protected override void OnDestroy()
    {
        _lockedUntil = 0;
        Clicking = null;
        Clicked = null;
    }
}
