/*
 * BannerSlot calls Open with two callbacks, and Rotate then shows one creative after another,
 * reporting each as an impression. Place and close button are read from the network's settings on
 * enabling and on every frame, so a change shows without reopening the banner. Close only passes
 * the click on; the slot's callback is what deactivates the node.
 */
using System.Collections;
using TrezzikGames.AdvertisementPlugin.Network;

namespace TrezzikGames.AdvertisementPlugin.House;

/// <summary>The strip at the edge of the screen. It follows the network's banner settings as they change.</summary>
public sealed class HouseBanner : Component
{
    internal HouseAdNetwork _network = null!;
    internal HouseCreativeView _view = null!;
    internal Node _closeButton = null!;

    private Action? _closed;

    /// <param name="counted">Called for the first creative and for each that replaces it.</param>
    public void Open(Action counted, Action closed)
    {
        _closed = closed;
        Node.Active = true;
        StartRoutine(Rotate(counted));
    }

    public void Close() => _closed?.Invoke();

    protected override void OnEnable() => FollowSettings();

    protected override void OnFrame() => FollowSettings();

    private void FollowSettings()
    {
        _closeButton.Active = _network.BannerSettings.HasCloseButton;
        RectNode.Docked(_network.BannerSettings.Position switch
        {
            BannerPosition.TopLeft => Anchor.TopLeft,
            BannerPosition.TopCenter => Anchor.Top,
            BannerPosition.TopRight => Anchor.TopRight,
            BannerPosition.BottomLeft => Anchor.BottomLeft,
            BannerPosition.BottomRight => Anchor.BottomRight,
            _ => Anchor.Bottom,
        });
    }

    private IEnumerator Rotate(Action counted)
    {
        do
        {
            _view.Show(_network.NextCreative());
            counted();
            // With 30, a new creative is shown and counted every 30 real seconds. With 0, the
            // first stays and is counted once. The setting is read again after the wait, so a
            // change takes effect at the next turn.
            yield return Wait.RealSeconds(_network.BannerSettings.RefreshSeconds);
        }
        while (_network.BannerSettings.RefreshSeconds > 0);
    }
}
