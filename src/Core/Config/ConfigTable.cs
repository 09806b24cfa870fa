/*
 * Keeps a sheet as a header and rows of text and turns cells into typed values on request.
 * LoadData must come before any read; Validate then checks the columns, Process is the hook for
 * building records, and DropData lets the text go. Most typed getters pass through Read, which
 * fetches the text with Cell and parses it. Both turn a failure into a ConfigValidationException
 * that carries the table, row and column.
 */
using Tovin.Generic.Extensions;

namespace Tovin.Generic.Config;

/// <summary>The base of a typed table of game data. Its getters report a bad cell by its place in the sheet.</summary>
public abstract partial class ConfigTable : IConfigTable
{
    /// <summary>Sheets count from 1, and the header comes first.</summary>
    internal const int FirstSheetRow = 2;

    private const string OutOfRange = "Out of table range";

    // Spreadsheets count days from the start of 1900, wrongly taking it for a leap year.
    private static readonly DateTime DayZero = new(1899, 12, 30, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Null before LoadData and after DropData. CheckCell and ToString allow for that; GetString
    /// and Rows need a loaded table.
    /// </summary>
    private string[][]? _table;
    private string[]? _header;
    private string[] _sourceFiles = [];

    public virtual string Type => GetType().FullName!;

    public virtual string ReadableName => string.Join(", ", _sourceFiles);

    /// <summary>
    /// The list is a copy, but its rows are the table's own arrays, so writing to one changes the
    /// table.
    /// </summary>
    public virtual IEnumerable<string[]> Rows => _table!.ToList();

    public virtual string[] Header => _header!;

    public virtual IEnumerable<string> SourceFiles => _sourceFiles;

    /// <summary>The columns the table must have, in lower case.</summary>
    public virtual string[]? HeaderToValidate { get; set; }

    /// <summary>
    /// The header is not counted. DropData leaves both counts as they were.
    /// </summary>
    public int RowsCount { get; private set; }

    /// <summary>
    /// The longer of the header and the first row. Other rows may differ in length, which is why
    /// CheckCell measures the row it is asked about.
    /// </summary>
    public int ColumnsCount { get; private set; }

    /// <summary>The index of a sheet's row number.</summary>
    public static int RI(int row) => row - FirstSheetRow;

    /// <summary>The index of a sheet's column letter.</summary>
    public static int CI(char alpha) => alpha - 'A';

    /// <summary>The names in an enumeration cell. Flags may be joined with "|".</summary>
    public static string[] EnumStrings<T>(string str) where T : struct, Enum =>
        typeof(T).IsDefined(typeof(FlagsAttribute), inherit: false) && str.Contains('|')
            ? str.Split(['|', ' '], StringSplitOptions.RemoveEmptyEntries)
            : [str];

    public virtual void LoadData(string[][] stringTable) => LoadData(stringTable, null);

    /// <summary>
    /// Replaces whatever was loaded before. The row arrays are kept rather than copied, so the
    /// caller should not change them afterwards.
    /// </summary>
    public virtual void LoadData(string[][] stringTable, IEnumerable<string>? sourceFiles)
    {
        // A sheet with no lines gives an empty header and no rows.
        _header = stringTable.Length > 0 ? stringTable[0] : [];
        _table = [.. stringTable.Skip(1)];
        _sourceFiles = [.. sourceFiles ?? []];
        RowsCount = _table.Length;
        ColumnsCount = Math.Max(_header.Length, _table.FirstOrDefault()?.Length ?? 0);
    }

    /// <summary>
    /// A missing column throws instead of returning false. An override that checks cells should
    /// call this first, as it is what checks the header.
    /// </summary>
    public virtual bool Validate()
    {
        ValidateHeader();
        return true;
    }

    /// <summary>Where a derived table turns its cells into records.</summary>
    public virtual void Process()
    {
    }

    public virtual void DropData() => (_table, _header) = (null, null);

    /// <summary>
    /// Without a table the comparison with a null length is false, so the row is not touched. Row
    /// -1 is false too, which lets ConfigValidationMessage ask about faults that concern no cell.
    /// </summary>
    public virtual bool CheckCell(int row, int column) =>
        row >= 0 && row < _table?.Length && column >= 0 && column < _table[row].Length;

    /// <summary>
    /// A cell beyond the end of a short row counts as empty.
    /// </summary>
    public bool CellIsEmpty(int row, int column) => !CheckCell(row, column) || GetString(row, column).IsBlank();

    /// <summary>
    /// Throws IndexOutOfRangeException for a missing cell. The typed getters come here through
    /// Cell, so an override changes what they read as well.
    /// </summary>
    public virtual string GetString(int row, int column) => _table![row][column];

    public virtual int GetInt(int row, int column) => Read<int, FormatException>(row, column, "Integer", Parse.ToInt);

    public virtual float GetFloat(int row, int column) =>
        Read<float, FormatException>(row, column, "Float", Parse.ToFloat);

    public StringID GetID(int row, int column) => Cell(row, column);

    /// <summary>
    /// Catches every exception, because AddDays reports a number beyond the calendar with
    /// ArgumentOutOfRangeException and not FormatException.
    /// </summary>
    public DateTime GetDate(int row, int column) =>
        Read<DateTime, Exception>(row, column, "Date", cell => DayZero.AddDays(Parse.ToInt(cell)));

    /// <summary>
    /// "0.5" is half a day and gives 12 hours; "12:30:00" is no number and is parsed as clock text.
    /// </summary>
    public TimeSpan GetTimeSpan(int row, int column) => Read<TimeSpan, Exception>(row, column, "TimeSpan", ToTimeSpan);

    public Range GetRange(int row, int column) => Read<Range, FormatException>(row, column, "Range", Range.Parse);

    public FloatRange GetFloatRange(int row, int column) =>
        Read<FloatRange, FormatException>(row, column, "FloatRange", FloatRange.Parse);

    /// <summary>
    /// Combines the pieces bit by bit: with Fire = 1 and Ice = 2, "Fire|Ice" gives 3. Enum.Parse
    /// also takes a number as text. Values have to fit an int.
    /// </summary>
    public T GetEnum<T>(int row, int column) where T : struct, Enum
    {
        var pieces = EnumStrings<T>(Cell(row, column));
        try
        {
            var bits = pieces.Aggregate(0, (all, piece) => all | Convert.ToInt32(Enum.Parse<T>(piece)));
            return (T)Enum.ToObject(typeof(T), bits);
        }
        catch (ArgumentException)
        {
            throw new ConfigValidationException(this, row, column, $"Can't parse as enum {typeof(T).Name}");
        }
    }

    /// <summary>Reads "size=2, colour=red". Keys are lower-cased and may repeat.</summary>
    public MultiValueDictionary<string, string> GetKeyValueList(int row, int col) =>
        Read<MultiValueDictionary<string, string>, Exception>(row, col, "Name=Value, [Name=Value] ...", ToKeyValues);

    public override string ToString() =>
        string.Concat((_table ?? []).Select(row => string.Concat(row.Select(cell => cell + " ")) + "\n"));

    /// <summary>
    /// Finds the first required column that is missing. Order and extra columns don't matter, and a
    /// null list turns the check off. The sheet's names are lower-cased here, so the required ones
    /// must already be.
    /// </summary>
    protected void ValidateHeader()
    {
        if (HeaderToValidate?.Except(Header.Select(name => name.ToLower())).FirstOrDefault() is { } missing)
        {
            var message = $"Headers are not valid! Missing value {missing.ToUpper()}!";
            throw new ConfigValidationException(this, -1, -1, message);
        }
    }

    // A sheet exports a duration as a number of days or as clock text, depending on the cell's format.
    private static TimeSpan ToTimeSpan(string cell) =>
        ValidateDouble(cell)
            ? TimeSpan.FromSeconds(Math.Round(Parse.ToDouble(cell) * TimeSpan.SecondsPerDay))
            : TimeSpan.Parse(cell);

    /// <summary>
    /// "size=2, colour=red" gives ["size", "2"] and ["colour", "red"]; trimming removes the space
    /// after the comma.
    /// </summary>
    private static IEnumerable<string[]> SplitPairs(string cell) =>
        cell.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', StringSplitOptions.TrimEntries));

    private static MultiValueDictionary<string, string> ToKeyValues(string cell)
    {
        var values = new MultiValueDictionary<string, string>();
        foreach (var pair in SplitPairs(cell))
        {
            // Read catches this exception and adds the cell's place to it.
            var value = pair.Length > 1 ? pair[1] : throw new FormatException($"'{pair[0]}' has no value");
            // Appends, so "size=1,size=2" keeps both values under "size", in that order.
            values.Add(pair[0].ToLower(), value);
        }

        return values;
    }

    private string Cell(int row, int column)
    {
        try
        {
            return GetString(row, column);
        }
        catch (IndexOutOfRangeException)
        {
            throw new ConfigValidationException(this, row, column, OutOfRange);
        }
    }

    private T Read<T, TFailure>(int row, int column, string kind, Func<string, T> parse) where TFailure : Exception
    {
        // Stays outside the try: where TFailure is Exception, the catch would otherwise relabel an
        // out-of-range error as a parsing one.
        var cell = Cell(row, column);
        try
        {
            return parse(cell);
        }
        catch (TFailure failure)
        {
            throw new ConfigValidationException(this, row, column, $"Can't parse as {kind} : {failure.Message}");
        }
    }
}
