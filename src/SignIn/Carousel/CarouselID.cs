namespace Velmora.Zolvy;

/// <summary>What a carousel picture stands for.</summary>
public enum CarouselID
{
    GamesCount,
    CartoonsCount,
    ChannelsCount,
}
