namespace Tovin.Engine;

public static class WebLinks
{
    /// <summary>Opens only absolute http and https addresses: anything else could make a desktop run a program.</summary>
    public static bool OpenWeb(this ILinks links, string? text)
    {
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            links.Open(address);
            return true;
        }

        Log.Warning($"Refused to open \"{text?.ReplaceLineEndings(" ")}\": not a web address");
        return false;
    }
}
