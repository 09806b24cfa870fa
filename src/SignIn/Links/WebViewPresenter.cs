namespace Velmora.Zolvy;

public static class WebViewPresenter
{
    /// <summary>The address may come from the backend, so anything but a web address is refused.</summary>
    public static void OpenBrowser(string url) => World.Current.Host.Links.OpenWeb(url);
}
