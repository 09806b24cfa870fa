/*
 * Mirrors the state of the CustomizationBlockItem on the same node into pictures, once per late
 * frame: lock, tint, hand and tick. The availability kept from the previous frame tells the first
 * frame, which may scroll the list, from a later change to available, which plays a cheer. Clicks
 * take a separate path and only make a sound or a cheer.
 */
using Tovin.Audio;

namespace Tovin.Scenes.Modes;

/// <summary>Lets a shop cell speak to a child who cannot read: a lock, a pointing hand, a cheer.</summary>
public sealed class ShopCellLook : Component
{
    private static readonly Color Locked = Color.Rgb(0xbdb1cf, 0.7f);

    internal Node _lock = null!;
    internal Node _hand = null!;
    internal Node _tick = null!;
    internal Cheer _chosen = null!;
    internal Cheer _bought = null!;

    private CustomizationBlockItem _cell = null!;
    /// <summary>
    /// Null until the first late frame has run, so an item that is available from the start gets no
    /// cheer.
    /// </summary>
    private bool? _wasOwned;

    protected override void OnWake()
    {
        _cell = Get<CustomizationBlockItem>()!;
        _cell.Clicked += Answer;
    }

    protected override void OnLateFrame()
    {
        var isWanted = _cell._correctSign.Active;
        _lock.Active = !_cell.IsAvailable && _cell.ItemInfo is not { IsForSale: true };
        _cell._image.Color = _lock.Active ? Locked : Color.White;
        _hand.Active = isWanted && !_cell.IsSelected;
        _tick.Active = _cell.IsSelected;
        if (_wasOwned is null && isWanted)
        {
            ScrollIntoView();
        }
        else if (_wasOwned == false && _cell.IsAvailable)
        {
            _bought.Play();
        }

        _wasOwned = _cell.IsAvailable;
    }

    private void Answer(CustomizationBlockItem cell)
    {
        if (cell.IsSelected)
        {
            _chosen.Play();
        }
        else if (cell.IsAvailable)
        {
            Sound.MarkItemOff.Play();
        }
    }

    private void ScrollIntoView()
    {
        var list = GetInParents<ScrollView>()!;
        // The size and position read below are only right once the cells are laid out.
        list.Content.Get<Layout>()!.Arrange();
        var range = list.Content.Size.Y - list.RectNode.Size.Y;
        var depth = -Node.LocalPosition.Y - list.RectNode.Size.Y / 2;
        // 1 is the top of the list. With range 600, list height 400 and the cell at y -500, depth
        // is 300 and the result 0.5.
        list.NormalizedPosition = new Vector2(0, range > 0 ? 1 - Math.Clamp(depth / range, 0, 1) : 1);
    }
}
