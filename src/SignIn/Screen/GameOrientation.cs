namespace Velmora.Zolvy;

/// <summary>
/// Turns the screen between the game's orientation and the portrait that the sign-in windows are made for.
/// </summary>
[Copied]
public sealed class GameOrientation
{
    public const GameScreenOrientation PluginOrientation = GameScreenOrientation.Portrait;

    internal GameScreenOrientation _appOrientation;

    private static readonly Orientation[] Landscapes = [Orientation.LandscapeLeft, Orientation.LandscapeRight];
    private static readonly Orientation[] Portraits = [Orientation.Portrait, Orientation.PortraitUpsideDown];

    private Orientation _screenOrientation;

    public enum GameScreenOrientation
    {
        Auto,
        Portrait,
        Landscape,
    }

    /// <summary>The sideways acceleration, in g, below which the device counts as turned to the left.</summary>
    public float DeltaToLandscapeLeft { get; set; } = -0.5f;

    public float DeltaToLandscapeRight { get; set; } = 0.5f;

    /// <summary>The seconds between two looks at the acceleration.</summary>
    public float CheckTime { get; set; } = 0.1f;

    public bool NeedChangeOrientation => _appOrientation != PluginOrientation;

    public bool ChangedToLandscape => Landscapes.Contains(Window.Orientation);

    private static AppWindow Window => World.Current.Host.Window;

    public void UnlockAutoOrientation() => RotateAmong([.. Landscapes, .. Portraits]);

    public void LockPortraitOrientation() => Window.AllowedRotations.ExceptWith(Portraits);

    public void SetLandscapeOrientationPosibility() => RotateAmong(Landscapes);

    public void SetPortraitOrientation()
    {
        Window.RequestedOrientation = Orientation.Portrait;
        RotateAmong(Portraits);
    }

    public void SetLandscapeOrientation(Orientation side = Orientation.LandscapeLeft)
    {
        Window.RequestedOrientation = side;
        RotateAmong(Landscapes);
    }

    public void SaveGameOrientation() => _screenOrientation = Window.Orientation;

    public void SetSavedOrientation() => Window.RequestedOrientation = _screenOrientation;

    private static void RotateAmong(Orientation[] allowed)
    {
        Window.AllowedRotations.Clear();
        Window.AllowedRotations.UnionWith(allowed);
        Window.RequestedOrientation = Orientation.Automatic;
    }
}
