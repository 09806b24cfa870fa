/// <summary>Tells the player that she cannot afford an item yet.</summary>
public sealed class HintWindow : ShopWindow
{
    internal Label _textDescription = null!;
    internal Node _button = null!;

    public event Action<HintWindow>? ItemBought;

    public void OnItemBought() => ItemBought?.Invoke(this);

    /// <summary>Readies the window, which may be opened again before it has been disabled.</summary>
    internal void Unlock() => IsLocked = false;

    protected override void OnEnable()
    {
        _textDescription.Text = World.Current.Texts.Get("NOT_ENOUGH_MONEY_PAID");
        _button.Active = false;
    }

    protected override void OnDestroy() => ItemBought = null;
}
