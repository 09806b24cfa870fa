using System.Collections;

namespace TrezzikGames.AdvertisementPlugin.House;

/// <summary>The screen of an interstitial or a rewarded ad: a poster, a bar that fills, and a close button.</summary>
public sealed class HouseFullScreenAd : Component
{
    private const float InterstitialSeconds = 3;
    private const float RewardedSeconds = 8;

    internal HouseCreativeView _view = null!;
    internal Slider _progress = null!;
    internal Node _closeButton = null!;
    internal Node _gift = null!;
    internal Node _giftEarned = null!;

    private Action? _closed;

    /// <summary>
    /// An interstitial can be closed once it has run out; a rewarded ad at any time, but then for nothing.
    /// </summary>
    public void Open(HouseCreative creative, bool isRewarded, Action? watched, Action closed)
    {
        _closed = closed;
        _view.Show(creative);
        _closeButton.Active = isRewarded;
        _gift.Active = isRewarded;
        _giftEarned.Active = false;
        Node.Active = true;
        StartRoutine(Play(isRewarded ? RewardedSeconds : InterstitialSeconds, watched));
    }

    public void Close() => _closed?.Invoke();

    private IEnumerator Play(float seconds, Action? watched)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.RealDelta)
        {
            _progress.Value = elapsed / seconds;
            yield return null;
        }

        _progress.Value = 1;
        _closeButton.Active = true;
        _giftEarned.Active = true;
        watched?.Invoke();
    }
}
