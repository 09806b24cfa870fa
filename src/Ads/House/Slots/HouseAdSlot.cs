/*
 * Load, Show, Close and Destroy move one ad through the stages, while the derived slot supplies
 * the view and the listener calls. A refused or failed step is reported like a success, in a later
 * frame through Report. Destroy cancels the reports still pending; Close does not, so its own
 * report gets through.
 */
using TrezzikGames.AdvertisementPlugin.Network;

namespace TrezzikGames.AdvertisementPlugin.House;

/// <summary>The one ad of a format, from loading to closing.</summary>
internal abstract class HouseAdSlot(HouseAdNetwork network)
{
    private Stage _stage;
    /// <summary>
    /// Serves as a version number for pending reports. If a load is posted at 0 and Destroy makes
    /// it 1, the answer is discarded and the stage stays Empty.
    /// </summary>
    private int _timesDestroyed;

    private enum Stage
    {
        Empty,
        Loading,
        Loaded,
        OnScreen,
    }

    /// <summary>
    /// A loaded ad may be replaced by a new load; one that is loading or on screen may not.
    /// </summary>
    public bool CanLoad => _stage is Stage.Empty or Stage.Loaded;

    /// <summary>An ad on screen still counts, so that whoever drops loaded ads takes it down.</summary>
    public bool IsLoaded => _stage is Stage.Loaded or Stage.OnScreen;

    protected HouseAdNetwork Network => network;

    protected virtual bool HasRoom => !network.HasScreen;

    public void Load(AdPayload payload)
    {
        if (!CanLoad)
        {
            Report(() => ReportLoadFailed(payload, new AdError("Another ad is in the way")));
            return;
        }

        _stage = Stage.Loading;
        Report(() =>
        {
            var isFilled = network.IsInitialized && !network.Faults.HasFlag(HouseFaults.Load);
            _stage = isFilled ? Stage.Loaded : Stage.Empty;
            if (isFilled)
            {
                ReportLoaded(payload);
            }
            else
            {
                ReportLoadFailed(payload, new AdError("No ad is available"));
            }
        });
    }

    public void Show(AdPayload payload)
    {
        // A refusal leaves the stage alone, so a loaded ad can be shown later.
        if (_stage != Stage.Loaded || !HasRoom || network.Faults.HasFlag(HouseFaults.Show))
        {
            Report(() => ReportShowFailed(payload, new AdError("The ad cannot be shown now")));
            return;
        }

        _stage = Stage.OnScreen;
        Open(payload);
        // Must follow Open, which activates the view that HasScreen looks at.
        network.UpdateInterruption();
    }

    public void Destroy()
    {
        _timesDestroyed++;
        Empty();
    }

    /// <summary>Tells the listener in a later frame, unless the ad is destroyed first.</summary>
    protected void Report(Action report)
    {
        var timesDestroyed = _timesDestroyed;
        HouseAdNetwork.Later(() =>
        {
            if (timesDestroyed == _timesDestroyed)
            {
                report();
            }
        });
    }

    protected void Close(Action reportClosed)
    {
        // Posted before Empty updates the interruption, so the listener hears of the closing while
        // the game is still held.
        Report(reportClosed);
        Empty();
    }

    protected abstract Node View { get; }

    protected abstract void Open(AdPayload payload);

    protected abstract void ReportLoaded(AdPayload payload);

    protected abstract void ReportLoadFailed(AdPayload payload, AdError error);

    protected abstract void ReportShowFailed(AdPayload payload, AdError error);

    private void Empty()
    {
        // The view's node may already be gone, for instance at shutdown; then only the stage is
        // reset.
        if (_stage == Stage.OnScreen && View.Exists())
        {
            View.Active = false;
            network.UpdateInterruption();
        }

        _stage = Stage.Empty;
    }
}
