namespace Tovin.UI;

/// <summary>A phone's back key, which is Escape on a desktop.</summary>
public static class BackKey
{
    public static bool WasPressed => World.Current.Input.WasPressed(Key.Escape);
}
