/*
 * Mirrors the text of one input into the cells, one character each, whenever the input changes.
 * The keypad and messages write through SetCode, so the input holds the code and the cells only
 * show it.
 */
namespace Velmora.Zolvy;

/// <summary>Spreads an input's digits over a row of cells, whose number is the length of a code.</summary>
public sealed class CodeFormatter : Component, IInputFieldFormatting
{
    internal TextInput _inputField = null!;
    internal TextCell[] _textCells = [];

    public bool InputDone => !_textCells[^1].Empty;

    public string InputText => _inputField.Text;

    public void Clear() => SetCode("");

    public void SetCode(string code) => _inputField.Text = code;

    public void SetInteractable(bool interactable) => _inputField.Interactable = interactable;

    protected override void OnEnable()
    {
        _inputField.MaxLength = _textCells.Length;
        _inputField.Changed += OnValueChanged;
        OnValueChanged(InputText);
    }

    protected override void OnDisable() => _inputField.Changed -= OnValueChanged;

    private void OnValueChanged(string text)
    {
        foreach (var (i, cell) in _textCells.Index())
        {
            cell.SetText(i < text.Length ? text[i].ToString() : "");
            // The cell after the last digit counts as reached too: with 2 digits in, cells 0, 1
            // and 2 are on.
            cell.SetActive(i <= text.Length);
        }
    }
}
