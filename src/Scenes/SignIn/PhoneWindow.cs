/*
 * Builds the window where the player enters a phone number. Typed digits go to an unseen input,
 * and the formatter on the field holds that input and the visible label. The presenter is given
 * the keyboard, the input and the cursor, while the close and continue buttons go to the
 * coordinator.
 */
using Tovin.Scenes.Kit;
using Velmora.Zolvy;
using static Tovin.Scenes.Kit.Widgets;
using static Tovin.Scenes.SignIn.SignInParts;

namespace Tovin.Scenes.SignIn;

internal static class PhoneWindow
{
    public static RectNode Build(ZolvySignInHandlerUI ui, CustomKeyboard keyboard)
    {
        var window = ui._notifyWindowHandler._signInWindow = new SignInWindowPresenter { _keyboard = keyboard };
        var formatting = ui._numbersInputField = new PhoneNumberFormatting { _colorCode = "CFC5DD" };
        // The text is 570 wide and centred at 8, so it begins at -277, just right of the cursor at
        // -286. Changing one of these means moving the other.
        var field = Plate(
            Hue.Violet.Paint(Sprites.Field),
            668,
            116,
            formatting,
            UnseenInput(out window._inputField),
            Readout(out formatting._visibleText, Theme.Heading.LeftAligned with { Size = 58 }, 570, 80).At(8, 0),
            new RectNode("Cursor")
                .Sized(5, 62).At(-286, 0).With(new Image { Color = Hue.Berry.Main }.As(out window._cursorIcon)));
        // Cannot move up into the initializer, because the input is created while the field is
        // being built.
        formatting._inputField = window._inputField;

        // The continue button must precede SubmitInputButton, which reads it from the coordinator.
        return Overlay(window, WindowType.SignIn, Sheet(
            "SIGNIN_PHONE_TITLE",
            1000,
            CloseButton(null).Exposing(out ui._closeSignInWindowButton).LeadingBack(ui).OnKey(Key.Escape),
            Text("SIGNIN_PHONE_PROMPT", Prose, ContentWidth, 100).At(0, 350),
            field.At(0, 220),
            Keypad.CornerButton("Submit", Icons.Next).Exposing(out ui._signInContinueButton).OnKey(Key.Enter),
            new SubmitInputButton { _inputFieldFormatting = formatting, _button = ui._signInContinueButton },
            Footnote("SIGNIN_LEGAL", new ClickableAgreementText(), new ClickablePrivacyText()).At(0, -388)));
    }
}
