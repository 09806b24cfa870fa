namespace TrezzikGames.AdvertisementPlugin.Network;

/// <summary>The ad that a report is about.</summary>
public sealed record AdPayload(string PlacementName);
