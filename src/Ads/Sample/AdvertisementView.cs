/*
 * Holds what the test views share: opening and closing, the load, show and destroy buttons, and an
 * on-screen log. Subclasses supply the format and unit id, which go into every network call made
 * here, and may extend Bindings with buttons of their own. Button clicks go to the network, and
 * its answers come back through the subclass's listener methods into LogCallback.
 */
using System.Runtime.CompilerServices;
using TrezzikGames.AdvertisementPlugin.Network;

namespace TrezzikGames.AdvertisementPlugin.Sample;

/// <summary>The test view of one format: buttons for the network's calls, and a log of its answers.</summary>
public abstract class AdvertisementView : Component
{
    internal Group _canvasGroup = null!;
    internal Button _loadAdButton = null!;
    internal Button _showAdButton = null!;
    internal Button _destroyAdButton = null!;
    internal Button _closeButton = null!;
    internal Label _logger = null!;

    /// <summary>
    /// Looked up on each use, so it throws until a network has signed up.
    /// </summary>
    protected static IAdNetwork Sdk => AdNetwork.Current;

    protected bool CanLoad => Sdk.CanLoad(GetAdType(), GetPlacementName());

    protected bool IsLoaded => Sdk.IsLoaded(GetAdType(), GetPlacementName());

    /// <summary>The buttons, and what each does while the view is enabled.</summary>
    protected virtual IEnumerable<(Button Button, Action Action)> Bindings =>
    [
        (_loadAdButton, LoadButtonClick),
        (_showAdButton, ShowButtonClick),
        (_destroyAdButton, DestroyButtonClick),
        (_closeButton, Hide),
    ];

    public virtual void Show() => SetOpen(true);

    public virtual void Hide()
    {
        // Closing also drops the ad, so none stays loaded or on screen once its view is gone.
        SetOpen(false);
        Sdk.Destroy(GetAdType(), GetPlacementName());
    }

    public void LoadButtonClick()
    {
        // Logged before the load begins, so this line stands above any answer to it.
        AddLog(CanLoad ? "Ad start to load." : "SDK can't start load ad.");
        if (CanLoad)
        {
            Sdk.Load(GetAdType(), GetPlacementName());
        }
    }

    public virtual void ShowButtonClick()
    {
        if (IsLoaded)
        {
            Sdk.Show(GetAdType(), GetPlacementName());
        }
        else
        {
            // Virtual, so a subclass can undo what it prepared for a showing that did not happen.
            ShowNotLoadedADWarning();
        }
    }

    public void DestroyButtonClick()
    {
        Sdk.Destroy(GetAdType(), GetPlacementName());
        AddLog("Ad was destroyed.");
    }

    public virtual void ShowNotLoadedADWarning() => AddLog("Ad is not loaded yet");

    public void AddLog(string message) => _logger.Text += $"\n{message}";

    protected abstract string GetPlacementName();

    protected abstract AdFormat GetAdType();

    /// <summary>Logs the name of the calling listener method.</summary>
    protected void LogCallback(AdError? error = null, [CallerMemberName] string callback = "") =>
        AddLog(error is null ? callback : $"{callback}: {error.Description}");

    protected override void OnEnable()
    {
        foreach (var (button, action) in Bindings)
        {
            button.Clicked += action;
        }
    }

    protected override void OnDisable()
    {
        // Bindings builds new delegates on each read, yet they equal those added in OnEnable, so
        // removal works. An override must therefore yield the same pairs every time.
        foreach (var (button, action) in Bindings)
        {
            button.Clicked -= action;
        }
    }

    private void SetOpen(bool isOpen)
    {
        // Cleared on opening and on closing, so each visit starts with an empty log.
        _logger.Text = "";
        _canvasGroup.Alpha = isOpen ? 1 : 0;
        Node.Active = isOpen;
    }
}
