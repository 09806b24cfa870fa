namespace TrezzikGames.AdvertisementPlugin;

public sealed record BannerPlace(PlaceOnScreen PlaceOnScreen, float BannerHeight, float BannerWidth);
