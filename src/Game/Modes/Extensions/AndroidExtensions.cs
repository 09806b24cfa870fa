namespace Tovin.Extensions;

public static class AndroidExtensions
{
    /// <summary>The API level of the phone's runtime; 0 where its classes are not there, as on a desktop.</summary>
    public static int GetAndroidApiVersion() =>
        World.Current.Host.Classes.Find("android.os.Build$VERSION")?.GetStatic<int>("SDK_INT") ?? 0;
}
