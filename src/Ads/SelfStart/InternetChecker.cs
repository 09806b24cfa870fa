/*
 * Polls the connection once a second in an endless routine, and has the overlay's visibility and
 * pointer blocking follow it. AdvertisementSelfStart starts the routine.
 */
using System.Collections;
using TrezzikGames.AdvertisementPlugin.Utility;

namespace TrezzikGames.AdvertisementPlugin;

/// <summary>An overlay that covers the app while the device is offline.</summary>
public sealed class InternetChecker : Component
{
    internal Group _canvasGroup = null!;

    public IEnumerator EnternetChecking()
    {
        Node.KeepAcrossScenes();
        var pause = Wait.RealSeconds(1);
        while (true)
        {
            var isOpened = !Connection.IsUp;
            _canvasGroup.Alpha = isOpened ? 1 : 0;
            // Changed along with the alpha, so the overlay lets clicks through while it is
            // invisible.
            _canvasGroup.BlocksPointer = isOpened;
            if (isOpened)
            {
                Log.Error("NO CONNECTION");
            }

            yield return pause;
        }
    }
}
