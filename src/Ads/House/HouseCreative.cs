namespace TrezzikGames.AdvertisementPlugin.House;

/// <summary>One advertised app.</summary>
/// <param name="Poster">A wide picture, 8 by 5.</param>
/// <param name="Mascot">Its hero alone, for the banner.</param>
/// <param name="TitleKey">The text key of its name.</param>
/// <param name="SloganKey">The text key of one line about it.</param>
/// <param name="Palette">The colours of the frame around it.</param>
public sealed record HouseCreative(Sprite Poster, Sprite Mascot, string TitleKey, string SloganKey, string Palette);
