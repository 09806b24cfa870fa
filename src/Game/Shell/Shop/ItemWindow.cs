/*
 * Presents one shop item and carries out its purchase. Init must come first, as it supplies the
 * item that the other methods use. The buy button goes through the base class's Answer, which
 * takes the payment, records the item, raises ItemBought and closes the window.
 */
using Ui.Localization;

/// <summary>Shows an item with its price, to buy it, or with the level that unlocks it.</summary>
public class ItemWindow : ShopWindow
{
    internal Label _itemNameText = null!;
    internal Label? _priceText;
    internal Image _itemPicture = null!;
    internal Label? _textDescription;

    public event Action<ItemWindow>? ItemBought;

    [Dependency] public UserState UserState { get; private set; } = null!;

    [Dependency] public ZizoverConfig ZizoverConfig { get; private set; } = null!;

    public CustomizationBlockItem Item { get; private set; } = null!;

    /// <summary>
    /// Init needs an item that has an ItemInfo; without one the first use of Info fails.
    /// </summary>
    private ItemInfo Info => Item.ItemInfo!;

    public void Init(CustomizationBlockItem item)
    {
        BuildUp();
        Item = item;
        // The window may be opened again before OnDisable has released the lock of its last
        // answer.
        IsLocked = false;
        Localize($"{UnlockingLevel()}", Info.Type switch
        {
            ItemType.Npc => "NPC_UNBLOCKED_CONDITIONS",
            ItemType.Scene => "SCENE_UNBLOCKED_CONDITIONS",
            _ => "ITEM_UNBLOCKED_CONDITIONS",
        });
        _priceText?.Text = $"{Info.Cost}";
        _itemNameText.Text = Info.LocalizedItemName;
        _itemPicture.Sprite = item.Sprite;
    }

    public virtual void Localize(string value, string localizedKey) =>
        _textDescription?.Text = UiTextCodeLocalizer.Fill(localizedKey, value);

    /// <summary>Buys the item. Whoever opened the window has checked the balance.</summary>
    public void BuyItemButtonClicked() => Answer(() =>
    {
        UserState.AddSoft(-Info.Cost);
        UserState.OwnedItems.Add(Info.ItemId);
        UserState.Save();
        OnItemBought();
    });

    public void OnItemBought() => ItemBought?.Invoke(this);

    protected override void OnDestroy() => ItemBought = null;

    /// <summary>
    /// Counts the scene levels before the first that rewards this item, plus one: if the third
    /// gives it, two are passed over and the result is 3. If none does, the result is one more than
    /// the number of scene levels.
    /// </summary>
    private int UnlockingLevel() => 1 + ZizoverConfig.Combiners
        .OfType<SceneLevel>()
        .TakeWhile(level => !level.Rewards.OfType<ItemReward>().Any(reward => reward.ItemId == Info.ItemId))
        .Count();
}
