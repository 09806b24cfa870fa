using System.Collections;

namespace TrezzikGames.AdvertisementPlugin.Utility;

public static class Connection
{
    public static bool IsUp => World.Current.Host.Reachability.IsReachable;

    /// <summary>Waits without limit; with a network at hand it does not cost a frame.</summary>
    public static IEnumerator WaitUntilUp()
    {
        while (!IsUp)
        {
            yield return null;
        }
    }
}
