/*
 * Keys by which the sign-in code opens, closes and looks up its windows.
 */
namespace Velmora.Zolvy;

public enum WindowType
{
    None = 0,
    SignIn = 1,
    Fail = 2,
    ProccessOn = 4,
    Unlink = 6,
    NoEnternet = 8,
    EnterOtpCode = 10,
    Hello = 11,
    ZolvyProfile = 12,
    DeleteAccount = 13,
    Keyboard = 14,
    OrientationChange = 15,
}
