namespace HUDWidget;

/// <summary>The way from the debug tools into the phone runtime, through the engine's own activity there.</summary>
public static class Android
{
    public const string PlayerActivityClass = "tovin.engine.PlayerActivity";

    /// <returns>Null off a phone, where the runtime has no such class.</returns>
    public static NativeClass? GetPlayerActivityClass() => World.Current.Host.Classes.Find(PlayerActivityClass);

    public static NativeObject? GetCurrentActivity() =>
        GetPlayerActivityClass()?.GetStatic<NativeObject>("currentActivity");
}
