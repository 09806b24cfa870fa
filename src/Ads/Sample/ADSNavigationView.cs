/*
 * Ties each navigation button to the Show method of its test view, and makes those views the
 * network's listeners. Construct needs AdNetwork.Current to be set, or it throws;
 * AdSampleInitializer calls it once the network is initialized.
 */
using TrezzikGames.AdvertisementPlugin.Network;

namespace TrezzikGames.AdvertisementPlugin.Sample;

/// <summary>The bar that leads to the three test views.</summary>
public sealed class ADSNavigationView : Component
{
    internal InterstitialView _interstitialView = null!;
    internal Button _interstitialButton = null!;
    internal RewardView _rewardView = null!;
    internal Button _rewardButton = null!;
    internal BannerView _bannerView = null!;
    internal Button _bannerButton = null!;

    public void Construct()
    {
        AdNetwork.Current.InterstitialListener = _interstitialView;
        AdNetwork.Current.RewardedListener = _rewardView;
        // The banner view signs itself up, because it must also send its settings.
        _bannerView.Construct();
    }

    protected override void OnEnable()
    {
        _interstitialButton.Clicked += _interstitialView.Show;
        _rewardButton.Clicked += _rewardView.Show;
        _bannerButton.Clicked += _bannerView.Show;
    }

    protected override void OnDisable()
    {
        // Matches the handler added in OnEnable, as delegates with equal target and method are
        // equal.
        _interstitialButton.Clicked -= _interstitialView.Show;
        _rewardButton.Clicked -= _rewardView.Show;
        _bannerButton.Clicked -= _bannerView.Show;
    }
}
