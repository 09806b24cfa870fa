/*
 * Construct supplies the handler and the first interval, and StartTimer then runs CountDown, which
 * asks the handler for an interstitial when the time is up. The count does not restart by itself:
 * InterstitialClosed resets the elapsed time, switches to the regular interval and starts the next
 * one. Suspend and Continue only freeze and release the count, keeping the time already gathered.
 */
using System.Collections;
using TrezzikGames.AdvertisementPlugin.DTO;

namespace TrezzikGames.AdvertisementPlugin;

/// <summary>Paces the interstitials in game time. Every interval but the first counts from a closure.</summary>
public sealed class InterstitialPlayer : Component, IDisposable
{
    private InterstitialHandler? _interstitialHandler;
    private AdsSdkSettingsData _settingsData = new();
    private float _showInterval;
    private float _elapsedTime;
    private Routine? _countdown;
    private bool _paused;

    public void Construct(InterstitialHandler interstitialHandler, AdsSdkSettingsData settingsData)
    {
        ArgumentNullException.ThrowIfNull(interstitialHandler);
        ArgumentNullException.ThrowIfNull(settingsData);
        _interstitialHandler = interstitialHandler;
        _settingsData = settingsData;
        _showInterval = settingsData.first_timer;
        interstitialHandler.InterstitialClosed += OnInterstitialClosed;
    }

    /// <summary>Does nothing before <see cref="Construct"/>, or while the count runs.</summary>
    public void StartTimer()
    {
        if (_interstitialHandler is not null && _countdown is not { IsRunning: true })
        {
            _countdown = StartRoutine(CountDown(_interstitialHandler));
        }
    }

    public void Suspend() => _paused = true;

    public void Continue() => _paused = false;

    public void Dispose()
    {
        _interstitialHandler?.InterstitialClosed -= OnInterstitialClosed;
        // Without a handler StartTimer does nothing, so the count cannot be started again after
        // this.
        _interstitialHandler = null;
        _countdown?.Stop();
    }

    private void OnInterstitialClosed()
    {
        _elapsedTime = 0;
        _showInterval = _settingsData.regular_timer;
        // StartTimer ignores the call while a count is running, so the old one has to be stopped
        // first.
        _countdown?.Stop();
        StartTimer();
    }

    private IEnumerator CountDown(InterstitialHandler handler)
    {
        while (_elapsedTime < _showInterval)
        {
            // A paused frame adds nothing. With an interval of 60 and 20 seconds gathered, 40
            // unpaused seconds remain however long the pause lasts.
            _elapsedTime += _paused ? 0 : Time.Delta;
            yield return null;
        }

        handler.Show();
    }
}
