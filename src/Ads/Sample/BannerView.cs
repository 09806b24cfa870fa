/*
 * Tests banners: besides the shared buttons it switches the close button and the position, reloads
 * the first scene, and can load and show a banner by itself. Two flags hold the chosen look, and
 * ApplySettings sends them to the network and the labels together. The automatic run is requested
 * by a button, started by the next Show, and stopped by Hide if it is still going.
 */
using System.Collections;
using TrezzikGames.AdvertisementPlugin.Network;
using TrezzikGames.AdvertisementPlugin.Utility;

namespace TrezzikGames.AdvertisementPlugin.Sample;

public sealed class BannerView : AdvertisementView, IBannerListener
{
    private const string ShowCloseBunnerButtonText = "Close banner button is shown";
    private const string HideCloseBunnerButtonText = "Close banner button is hidden";
    private const string BannerPositionPattern = "Banner position: {0}";
    private const string BannerBottomPosition = "BOTTOM";
    private const string BannerTopPosition = "TOP";
    private const float RetryLoadBannerDelay = 1;

    internal Button _showBannerButton = null!;
    internal Label _showBannerLabel = null!;
    internal Button _changeBannerPositionButton = null!;
    internal Label _changeBannerPositionLabel = null!;
    /// <summary>
    /// Passed to the network as the banner's RefreshSeconds.
    /// </summary>
    internal int _switchADTime = 10;
    internal Button _autoBannerButton = null!;
    internal Button _reloadSceneButton = null!;

    private bool _bannerVisibility = true;
    private bool _bannerAtBottom = true;
    /// <summary>
    /// A pending request for the automatic run; cleared when the run has shown its banner or Hide
    /// stops it.
    /// </summary>
    private bool _autoBanner;
    private Routine? _display;

    protected override IEnumerable<(Button Button, Action Action)> Bindings =>
    [
        .. base.Bindings,
        (_showBannerButton, ChangeBunnerCloseButtonVisibility),
        (_changeBannerPositionButton, ChangeBunnerPosition),
        (_autoBannerButton, EnableAutoHideOpenBanner),
        (_reloadSceneButton, ReloadScene),
    ];

    public void Construct()
    {
        // Sends the starting settings too, so network and labels agree before any button is
        // pressed.
        Sdk.BannerListener = this;
        ApplySettings();
    }

    public override void Show()
    {
        base.Show();
        if (_autoBanner)
        {
            _display = StartRoutine(ResumeDisplayBanner());
        }
    }

    public override void Hide()
    {
        // Stopped before the base class destroys the ad, or the routine could go on to load and
        // show a banner for a closed view. With no run going, the request is kept, which is how
        // one made while the view is open reaches the next Show.
        if (_display is { IsRunning: true })
        {
            _display.Stop();
            _autoBanner = false;
        }

        base.Hide();
    }

    public void ChangeBunnerCloseButtonVisibility()
    {
        _bannerVisibility = !_bannerVisibility;
        ApplySettings();
    }

    public void ChangeBunnerPosition()
    {
        // From the starting state, the first press gives TopCenter and the label "Banner position:
        // TOP"; the second goes back to the bottom.
        _bannerAtBottom = !_bannerAtBottom;
        ApplySettings();
    }

    /// <summary>Has the banner load and show by itself when the view is next opened.</summary>
    public void EnableAutoHideOpenBanner() => _autoBanner = true;

    /// <summary>
    /// Takes the first name in the order of registration, and throws if no scene is registered.
    /// </summary>
    public void ReloadScene() => World.Current.Scenes.Load(World.Current.Scenes.Names.First());

    public void OnBannerLoaded(AdPayload payload) => LogCallback();

    public void OnBannerLoadFailed(AdPayload payload, AdError error) => LogCallback(error);

    public void OnBannerShown(AdPayload payload) => LogCallback();

    public void OnBannerShowFailed(AdPayload payload, AdError error) => LogCallback(error);

    public void OnBannerClosed(AdPayload payload) => LogCallback();

    public void OnBannerImpression(AdPayload payload) => LogCallback();

    protected override string GetPlacementName() => AdvertisingSettings.PrimaryAds.TestBannerUnitId;

    protected override AdFormat GetAdType() => AdFormat.Banner;

    private void ApplySettings()
    {
        var position = _bannerAtBottom ? BannerPosition.BottomCenter : BannerPosition.TopCenter;
        // Replaces the whole value, so all three options are sent even when one has changed.
        Sdk.BannerSettings = new BannerSettings(_switchADTime, _bannerVisibility, position);
        _showBannerLabel.Text = _bannerVisibility ? ShowCloseBunnerButtonText : HideCloseBunnerButtonText;
        _changeBannerPositionLabel.Text =
            string.Format(BannerPositionPattern, _bannerAtBottom ? BannerBottomPosition : BannerTopPosition);
    }

    private IEnumerator ResumeDisplayBanner()
    {
        // Passed as a lambda so that each poll asks the network anew.
        yield return AdvertisementHandler.PollUntil(() => CanLoad, RetryLoadBannerDelay);
        Sdk.Load(GetAdType(), GetPlacementName());
        yield return AdvertisementHandler.PollUntil(() => IsLoaded, RetryLoadBannerDelay);
        Sdk.Show(GetAdType(), GetPlacementName());
        // The request is used up, so later openings stay manual until the button is pressed again.
        _autoBanner = false;
    }
}
