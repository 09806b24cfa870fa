using Kastelo.Program;
using Velmora.Zolvy;

namespace Tovin.UI;

/// <summary>A phone's back key, which is Escape on a desktop.</summary>
public static class BackKey
{
    /// <summary>A sign-in window or a promo popup lies over the whole game, and keeps the key to itself.</summary>
    public static bool WasPressed =>
        World.Current.Input.WasPressed(Key.Escape)
        && ZolvySignInHandlerUI.Instance is not { IsAnyWindowEnabled: true }
        && !PopupManager.IsShowing;
}
