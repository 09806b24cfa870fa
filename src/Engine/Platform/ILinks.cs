namespace Tovin.Engine;

public interface ILinks
{
    /// <summary>A deep link arrived while the app was running.</summary>
    event Action<string>? Activated;

    /// <summary>The deep link that the app was started with.</summary>
    string? LaunchLink { get; }

    /// <summary>
    /// Hands the address to the browser. Text from outside goes through <see cref="WebLinks.OpenWeb"/>.
    /// </summary>
    void Open(Uri address);
}
