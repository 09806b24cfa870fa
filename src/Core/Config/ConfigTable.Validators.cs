/*
 * Checks the cells of a table before they are read. The static Validate methods judge a piece of
 * text, and the Validation overloads apply such a check to a cell and return its result. A failure
 * goes through ValidationFail to the ValidationFailed event and comes back as false, so a derived
 * table can carry on to the next cell. Several checks run the parser that the matching getter
 * uses, so that both accept the same text.
 */
using System.Text.RegularExpressions;
using Tovin.Generic.Extensions;

namespace Tovin.Generic.Config;

// Checks that report through an event instead of throwing, so that one pass can list every bad cell.
public abstract partial class ConfigTable
{
    public virtual event Action<IConfigTable, int, int, string>? ValidationFailed;

    /// <summary>
    /// Needs one dot and an extension of exactly three letters: "level-1.csv" passes, "level.json"
    /// fails.
    /// </summary>
    public static bool ValidateFilename(string value) => FileName().IsMatch(value);

    public static bool ValidateString(string value) => value.Length > 0;

    public static bool ValidateID(string value) =>
        value.Length > 0 && value.All(c => char.IsLetterOrDigit(c) || c is '-' or '_');

    /// <param name="set">The identifiers met so far; this one is added.</param>
    public static bool ValidateUniqueID(string value, ISet<string> set) =>
        ValidateID(value) && set.Add(value.ToLower());

    public static bool ValidateInt(string value) => int.TryParse(value, out _);

    /// <summary>Zero passes.</summary>
    public static bool ValidatePositiveInt(string value) => int.TryParse(value, out var number) && number >= 0;

    public static bool ValidateIntOrEmpty(string? value) => value.IsBlank() || ValidateInt(value);

    public static bool ValidateFloat(string value) => Utils.Try(() => Parse.ToFloat(value));

    /// <summary>
    /// Zero fails here, unlike in ValidatePositiveInt.
    /// </summary>
    public static bool ValidatePositiveFloat(string value) => Utils.TryFunc(() => Parse.ToFloat(value)) > 0;

    public static bool ValidateFloatOrEmpty(string? value) => value.IsBlank() || ValidateFloat(value);

    public static bool ValidateDouble(string value) => Utils.Try(() => Parse.ToDouble(value));

    public static bool ValidateDoubleOrEmpty(string? value) => value.IsBlank() || ValidateDouble(value);

    public static bool ValidateDecimal(string value) => decimal.TryParse(value, out _);

    public static bool ValidateBinaryInt(string value) => int.TryParse(value, out var number) && number is 0 or 1;

    public static bool ValidateBool(string value) => bool.TryParse(value, out _);

    /// <summary>
    /// Names must match in case, and a number is not a name, so "3" fails. A flags cell such as
    /// "Fire|Ice" passes if both names exist.
    /// </summary>
    public static bool ValidateEnum<T>(string value) where T : struct, Enum =>
        EnumStrings<T>(value).All(name => Enum.IsDefined(typeof(T), name));

    /// <summary>
    /// Any integer passes, whether or not a member has that value.
    /// </summary>
    public static bool ValidateEnumFromInt<T>(string value) where T : struct, Enum =>
        ValidateInt(value) || ValidateEnum<T>(value);

    public static bool ValidateEnumOrEmpty<T>(string? value) where T : struct, Enum =>
        value.IsEmpty() || Enum.IsDefined(typeof(T), value);

    public static bool ValidateRange(string value) => Utils.Try(() => Range.Parse(value));

    public static bool ValidateFloatRange(string value) => Utils.Try(() => FloatRange.Parse(value));

    /// <summary>
    /// Empty text fails, as does "1,,2", because Split yields an empty piece that is no integer.
    /// </summary>
    public static bool ValidateIntArray(string value, char separator) => value.Split(separator).All(ValidateInt);

    /// <summary>
    /// Expects a day count, the form GetDate reads, and not a written date.
    /// </summary>
    public static bool ValidateDate(string value) => int.TryParse(value, out var day) && day > 0;

    public static bool ValidateTimeSpan(string value) => Utils.Try(() => ToTimeSpan(value));

    /// <summary>
    /// An empty cell has no pairs and passes; "size" without "=" fails.
    /// </summary>
    public static bool ValidateKeyValueList(string value) =>
        SplitPairs(value).All(pair => pair.Length > 1 && ValidateID(pair[0]));

    /// <summary>Checks a cell's text. The message names the validator, so pass a method rather than a lambda.</summary>
    public bool Validation(int row, int col, Func<string, bool> validator) =>
        ValidateCell(row, col, validator, () => validator(GetString(row, col)));

    public bool Validation(int row, int col, Func<int, int, bool> validator) =>
        ValidateCell(row, col, validator, () => validator(row, col));

    /// <summary>
    /// Does not look at the cell first, so the check may concern a whole row or a cell that is
    /// missing.
    /// </summary>
    public bool Validation(int row, int col, Func<bool> validator, string msg) =>
        validator() || ValidationFail(row, col, msg);

    /// <returns>Always false, to end a chain of checks with.</returns>
    public bool ValidationFail(int row, int column, string msg)
    {
        DispatchOnValidationFailedEvent(row, column, msg);
        return false;
    }

    public void DispatchOnValidationFailedEvent(int row, int column, string msg) =>
        ValidationFailed?.Invoke(this, row, column, msg);

    [GeneratedRegex(@"^[\w,\s-]+\.[A-Za-z]{3}$")]
    private static partial Regex FileName();

    /// <summary>
    /// The validator is passed beside passes for its method name alone: ValidateInt is reported as
    /// "Int". The check itself is wrapped so that GetString runs after CheckCell has found the
    /// cell; a missing one is reported as out of range.
    /// </summary>
    private bool ValidateCell(int row, int col, Delegate validator, Func<bool> passes)
    {
        var kind = validator.Method.Name.TrimStart("Validate", StringComparison.Ordinal);
        return CheckCell(row, col)
            ? Validation(row, col, passes, $"Can't validate as {kind}")
            : ValidationFail(row, col, OutOfRange);
    }
}
