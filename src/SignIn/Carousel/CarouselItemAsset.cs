namespace Velmora.Zolvy;

/// <param name="Sprite">The picture.</param>
/// <param name="Description">The key of its caption.</param>
/// <param name="CarouselID">What it stands for.</param>
public sealed record CarouselItemAsset(Sprite Sprite, string Description, CarouselID CarouselID);
