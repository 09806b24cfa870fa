using Tovin.Scenes.Kit;
using Velmora.Zolvy;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.SignIn;

/// <summary>What the sign-in windows have in common.</summary>
internal static class SignInParts
{
    /// <summary>The room for content between a sheet's borders.</summary>
    public const float ContentWidth = 700;

    /// <summary>Leaves room for the title's ribbon above a sheet of full height.</summary>
    public const float SheetY = -24;

    public static readonly TextStyle Prose = Theme.Body with { Size = 38 };

    /// <summary>A hidden window as large as the screen, which keeps pointers from the game while it shows.</summary>
    public static RectNode Overlay(WindowPresenter window, WindowType type, params IEnumerable<Entity?> parts) =>
        Hidden(window, type, new HitArea()).With(parts);

    public static RectNode Hidden(WindowPresenter window, WindowType type, params IEnumerable<Entity?> parts)
    {
        window.Type = type;
        window._canvasGroup = new Group { Alpha = 0, Interactable = false, BlocksPointer = false };
        return Area($"{type}Window", window, window._canvasGroup).With(parts);
    }

    /// <summary>An upright sheet of paper.</summary>
    public static RectNode Sheet(float height, params IEnumerable<Entity?> parts) =>
        Window(840, height, new PopIn()).With(parts).At(0, SheetY);

    public static RectNode Sheet(string titleKey, float height, params IEnumerable<Entity?> parts) =>
        Sheet(height, Title(titleKey, 640)).With(parts);

    /// <summary>A short sheet: an emblem, a few lines and something to do about them.</summary>
    public static RectNode Notice(string titleKey, Sprite icon, Hue hue, string textKey, RectNode answer) => Sheet(
        titleKey,
        760,
        Glyph(Sprites.Circle, 180, hue.Main).At(0, 180).With(Glyph(icon, 112, Color.White)),
        Text(textKey, Theme.Body with { Size = 42 }, ContentWidth, 210).At(0, -35),
        answer.At(0, -235));

    /// <summary>A text with "{phone}" in it, which the coordinator fills in.</summary>
    public static RectNode PhoneText(ZolvySignInHandlerUI ui, string key)
    {
        var text = Text(key, Prose, ContentWidth, 100).Exposing(out Label label);
        var placeholder = new TextPlaceholder { _text = label, _placeholderText = "phone" };
        ui._phoneNumberPlaceholders = [.. ui._phoneNumberPlaceholders, placeholder];
        return text.With(placeholder);
    }

    /// <summary>Small print with link spans in it.</summary>
    public static RectNode Footnote(string key, params ClickableText[] links)
    {
        var text = Text(key, Theme.Small with { Size = 30 }, ContentWidth, 80).Exposing(out Label label);
        label.TakesPointer = true;
        Array.ForEach(links, link => link._richText = label);
        return text.With(links);
    }

    /// <summary>Marks a button as one that ends the visit from the game's settings.</summary>
    public static RectNode LeadingBack(this RectNode button, ZolvySignInHandlerUI ui)
    {
        ui._closeButtonsFromSettings = [.. ui._closeButtonsFromSettings, button.Get<Button>()!];
        return button;
    }

    public static RectNode OnKey(this RectNode button, Key key) => button.With(new KeyShortcut { Key = key });

    /// <summary>An input that is never seen: the keypad writes into it and a formatter shows it.</summary>
    public static RectNode UnseenInput(out TextInput input) =>
        Readout(out var label, Theme.Small with { Color = Color.Clear }, 0, 0)
            .Named("Input").With(new TextInput { Label = label }.As(out input));
}
