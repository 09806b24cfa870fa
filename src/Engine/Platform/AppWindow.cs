namespace Tovin.Engine;

/// <summary>
/// What the game asks of its window. A desktop can neither turn nor guard one, so it only keeps the record.
/// </summary>
public sealed class AppWindow
{
    /// <summary>How the screen is really turned; only a host sets it.</summary>
    public Orientation Orientation { get; set; } = Orientation.LandscapeLeft;

    public Orientation RequestedOrientation { get; set; } = Orientation.Automatic;

    /// <summary>The ways that <see cref="Orientation.Automatic"/> may turn.</summary>
    public HashSet<Orientation> AllowedRotations { get; } = [Orientation.LandscapeLeft, Orientation.LandscapeRight];

    /// <summary>Screenshots should not capture the window.</summary>
    public bool IsSecure { get; set; }
}
