namespace TrezzikGames.AdvertisementPlugin.Network;

public static class AdNetwork
{
    private static IAdNetwork? _current;

    /// <summary>The network of this run; it signs up here as it wakes.</summary>
    public static IAdNetwork Current
    {
        get => _current ?? throw new InvalidOperationException("The scene holds no ad network");
        set => _current = value;
    }
}
