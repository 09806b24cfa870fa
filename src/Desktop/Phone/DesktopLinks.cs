namespace Tovin.Desktop.Phone;

internal sealed class DesktopLinks(string? launchLink) : ILinks
{
    /// <summary>Never raised: on a desktop a link only arrives as a launch argument.</summary>
    public event Action<string>? Activated
    {
        add { }
        remove { }
    }

    public string? LaunchLink => launchLink;

    public void Open(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"Cannot open {address.Host} in a browser: {SDL_GetError()}");
        }
    }
}
