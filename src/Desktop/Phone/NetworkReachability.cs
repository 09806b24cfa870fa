using System.Net.NetworkInformation;

namespace Tovin.Desktop.Phone;

/// <summary>Reachable, unless there is a backend on another machine and this one has no network.</summary>
internal sealed class NetworkReachability : IReachability
{
    private volatile bool _isReachable = true;

    public NetworkReachability(Uri? backend)
    {
        if (backend is { IsLoopback: false })
        {
            NetworkChange.NetworkAvailabilityChanged += (_, change) => _isReachable = change.IsAvailable;
            _isReachable = NetworkInterface.GetIsNetworkAvailable();
        }
    }

    public bool IsReachable => _isReachable;
}
