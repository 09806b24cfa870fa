using System.Collections;
using Kastelo.Program;
using TrezzikGames.AdvertisementPlugin;

namespace Kastelo.Utility;

/// <summary>
/// A splash for an app that starts with this package alone: it loads the start scene once the boot is done.
/// </summary>
public sealed class PopupLoader : Component
{
    internal Boot _boot = null!;
    internal Image _loadingImage = null!;
    internal string _startSceneName = "";

    protected override void OnStart() => StartRoutine(LoadWhenConstructed());

    protected override void OnFrame() => LoadingCanvas.Turn(_loadingImage);

    private IEnumerator LoadWhenConstructed()
    {
        yield return Wait.Until(() => _boot.Constructed);
        World.Current.Scenes.Load(_startSceneName);
    }
}
