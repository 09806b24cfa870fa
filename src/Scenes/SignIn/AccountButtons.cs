/*
 * Builds a row of two buttons, one for the account and one for deleting it. Neither gets a click
 * handler here: each is passed to a component on the row, which holds the button in its field.
 */
using Tovin.Scenes.Kit;
using Velmora.Zolvy;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.SignIn;

/// <summary>The way into the sign-in windows from the settings. With sign-in off, nothing of it shows.</summary>
internal static class AccountButtons
{
    private const float Height = 124;

    public static RectNode Build()
    {
        // The captions are created first because they are needed twice, as fields of this
        // component and as children of the button.
        var captions = new ZolvyTextButton
        {
            _signIn = Caption("SETTINGS_SIGN_IN"),
            _signedIn = Caption("SETTINGS_ACCOUNT"),
        };
        var account = WideButton(
            "Account",
            null,
            Hue.Violet,
            460,
            Height,
            captions,
            Glyph(Icons.User, 62, Color.White).Docked(Anchor.Left, 30),
            captions._signIn,
            captions._signedIn);
        var delete = TextButton("SETTINGS_DELETE_ACCOUNT", null, Hue.Coral, 540, Height, Icons.Trash);
        return Row(account, delete).With(
            new ZolvyButton { _button = account.Get<Button>()! },
            new DeleteAccountButton { _button = delete.Get<Button>()! });
    }

    /// <summary>
    /// Both captions fill the same area, so they would overlap if shown together. The inset of 100
    /// clears the icon, which is docked at 30 and 62 wide.
    /// </summary>
    private static RectNode Caption(string key) =>
        Text(key, Theme.Caption.On(Hue.Violet), 0, 0).Stretched(new Insets(100, 8, 30, 8));
}
