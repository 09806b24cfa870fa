using System.Collections;
using TrezzikGames.AdvertisementPlugin.Network;

namespace TrezzikGames.AdvertisementPlugin;

/// <summary>Drives the ads of one format and unit through the ad network.</summary>
public abstract class AdvertisementHandler
{
    protected const float RetryLoadAdDelay = 1;
    protected const float CheckBlockedDelay = 5;
    protected const float ReloadDelay = 5;

    protected IAdNetwork Sdk { get; } = AdNetwork.Current;

    public bool CanLoadAd() => Sdk.CanLoad(GetAdType(), GetPlacementName());

    public void LoadAd() => Sdk.Load(GetAdType(), GetPlacementName());

    public bool AdIsLoaded() => Sdk.IsLoaded(GetAdType(), GetPlacementName());

    public void ShowAd() => Sdk.Show(GetAdType(), GetPlacementName());

    public virtual void DestroyAd() => Sdk.Destroy(GetAdType(), GetPlacementName());

    public abstract string GetPlacementName();

    public abstract AdFormat GetAdType();

    /// <summary>Asks at once, and then every so many seconds of game time, until the answer is yes.</summary>
    internal static IEnumerator PollUntil(Func<bool> condition, float seconds)
    {
        while (!condition())
        {
            yield return Wait.Seconds(seconds);
        }
    }

    protected void DestroyLoadedAd()
    {
        if (AdIsLoaded())
        {
            DestroyAd();
        }
    }
}
