namespace TrezzikGames.AdvertisementPlugin.Network;

/// <summary>
/// Immutable, so changing one option means assigning a whole new value.
/// </summary>
public readonly record struct BannerSettings(
    int RefreshSeconds, bool HasCloseButton, BannerPosition Position = BannerPosition.BottomCenter);
