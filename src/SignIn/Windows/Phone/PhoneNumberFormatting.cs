/*
 * Reduces each change of the input to its digits, stores them as Number and draws them into the
 * mask on a separate label. The input's own text is rewritten only when it holds more digits than
 * the mask.
 */
namespace Velmora.Zolvy;

/// <summary>Shows an input's digits as a phone number, followed by the rest of the mask in a paler colour.</summary>
public sealed class PhoneNumberFormatting : Component, IInputFieldFormatting
{
    internal TextInput _inputField = null!;
    internal Label _visibleText = null!;

    /// <summary>The mask's colour, as RRGGBB.</summary>
    internal string _colorCode = "";

    private readonly int _maxNumbersCount = PhoneNumber.DigitsOf(PhoneNumber.PlaceholderText).Length;

    /// <summary>Digits only.</summary>
    public string Number { get; private set; } = "";

    public bool InputDone => Number.Length == _maxNumbersCount;

    public void Clear() => _inputField.Text = "";

    protected override void OnEnable()
    {
        _inputField.Changed += OnValueChanged;
        OnValueChanged(_inputField.Text);
    }

    protected override void OnDisable() => _inputField.Changed -= OnValueChanged;

    private void OnValueChanged(string newValue)
    {
        var digits = PhoneNumber.DigitsOf(newValue);
        if (digits.Length > _maxNumbersCount)
        {
            // Setting the text raises Changed again, and that call does the formatting.
            _inputField.Text = digits[.._maxNumbersCount];
            return;
        }

        var formatted = PhoneNumber.FormatNumber(digits);
        // Read back from the formatted text, so 8912 is stored as 7912; the label then shows "+7
        // (912" followed by the rest of the mask, ") 000-00-00".
        Number = PhoneNumber.DigitsOf(formatted);
        _visibleText.Text =
            $"{formatted}<color=#{_colorCode}>{PhoneNumber.PlaceholderText[formatted.Length..]}</color>";
    }
}
