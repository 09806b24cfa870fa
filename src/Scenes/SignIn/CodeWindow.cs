/*
 * Builds the window for the one-time code: a row of cells, an input that is never seen, a
 * formatter that links the two, and a footer for the countdown or the resend link. The keyboard is
 * the one that the phone window uses too. Many parts are fields of the presenter as well as
 * children of the sheet, so the presenter is filled first and the sheet then takes them from it.
 */
using Tovin.Scenes.Kit;
using Velmora.Zolvy;
using static Tovin.Scenes.Kit.Widgets;
using static Tovin.Scenes.SignIn.SignInParts;

namespace Tovin.Scenes.SignIn;

internal static class CodeWindow
{
    private const int CodeLength = 4;
    /// <summary>
    /// The countdown and the resend link share this place. Both start inactive, and they would
    /// overlap if shown together.
    /// </summary>
    private const float FooterY = -390;

    public static RectNode Build(ZolvySignInHandlerUI ui, CustomKeyboard keyboard)
    {
        // Four cells of 108 with gaps of 22 take 498, which fits the content width of 700.
        var cells = Row(22, [.. Enumerable.Range(0, CodeLength).Select(_ => Cell())]).At(0, 238);
        var formatter = new CodeFormatter { _textCells = [.. cells.GetAllInChildren<TextCell>(includeInactive: true)] };
        var countdown =
            Text("SIGNIN_CODE_TIMER", Theme.Small, ContentWidth, 50).Exposing(out Label time).At(0, FooterY).Inactive();
        // The placeholder has to be on the node before the timer below asks for it with Get.
        countdown.Add(new TextPlaceholder { _text = time, _placeholderText = "time" });
        var window = ui._notifyWindowHandler._enterCodeWindow = new InputWindowPresenter
        {
            _keyboard = keyboard,
            _codeFormatter = formatter,
            _enterCodeShaking = new EnterCodeShaking { _rectTransform = cells, _amplitude = 28, _duration = 0.3f },
            _repeatCodeTimer = new TextTimer { _timePlaceholder = countdown.Get<TextPlaceholder>()! },
            _wrongCodeTextTop = Complaint("SIGNIN_CODE_WRONG"),
            _wrongCodeTextBottom = Complaint("SIGNIN_CODE_WRONG_OR_RESEND"),
        };

        // Order matters among these arguments: the corner button fills _continueButton, which
        // SubmitInputButton then reads. That button starts inactive, unlike the one in the phone
        // window, and only here is _enableObject set.
        var sheet = Sheet(
            "SIGNIN_CODE_TITLE",
            1000,
            formatter,
            window._enterCodeShaking,
            window._repeatCodeTimer,
            UnseenInput(out formatter._inputField),
            IconButton(Icons.Back, null, Hue.Sky, Theme.SmallButton).Anchored(Anchor.TopLeft, 34, -34)
                .Exposing(out window._backButton).OnKey(Key.Escape),
            PhoneText(ui, "SIGNIN_CODE_PROMPT").At(0, 360),
            cells,
            window._wrongCodeTextTop,
            window._wrongCodeTextBottom,
            Keypad.CornerButton("Done", Icons.Check).Exposing(out window._continueButton).LeadingBack(ui).Inactive(),
            new SubmitInputButton
            {
                _inputFieldFormatting = formatter,
                _button = window._continueButton,
                _enableObject = true,
            },
            countdown,
            LinkButton("SIGNIN_CODE_RESEND", null, 560)
                .Exposing(out window._sendRepeatCodeButton).At(0, FooterY).Inactive());
        // Only now is _continueButton filled, by the building of the sheet.
        ui._enterCodeContinueButton = window._continueButton;
        return Overlay(window, WindowType.EnterOtpCode, sheet);
    }

    private static RectNode Cell()
    {
        var cell = new TextCell { _enabledObject = Area("Reached", new Image(Hue.Violet.Paint(Sprites.Field))) };
        return Plate(
            Sprites.Well,
            108,
            112,
            cell,
            cell._enabledObject,
            Readout(out cell._text, Theme.Heading with { Size = 72 }, 90, 100));
    }

    /// <summary>
    /// Both complaints lie in the same place below the cells and start inactive, so one at most
    /// should show at a time.
    /// </summary>
    private static RectNode Complaint(string key) =>
        Text(key, Theme.Small with { Size = 32, Color = Hue.Coral.Line }, ContentWidth, 44).At(0, 156).Inactive();
}
