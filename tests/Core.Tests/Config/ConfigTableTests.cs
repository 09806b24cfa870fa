/*
 * Pins how a config table reads cells, words its faults and validates values. Load feeds text
 * through CsvUtils into a bare table under the name items.csv, and the tests then use the typed
 * getters or Validation. Getters throw a fault that names the cell, while Validation returns false
 * and raises ValidationFailed. The last theory calls the static validators directly, without a
 * table.
 */
using Tovin.Generic.Config;

namespace Tunewick.Core.Tests;

public class ConfigTableTests
{
    /// <summary>
    /// Attribute arguments cannot be delegates, so the theory picks its validator by name from
    /// here.
    /// </summary>
    private static readonly Dictionary<string, Func<string, bool>> Validators = new()
    {
        ["file"] = ConfigTable.ValidateFilename,
        ["id"] = ConfigTable.ValidateID,
        ["positive int"] = ConfigTable.ValidatePositiveInt,
        ["positive float"] = ConfigTable.ValidatePositiveFloat,
        ["binary"] = ConfigTable.ValidateBinaryInt,
        ["ints"] = text => ConfigTable.ValidateIntArray(text, ','),
        ["flags"] = ConfigTable.ValidateEnum<FileShare>,
        ["span"] = ConfigTable.ValidateTimeSpan,
        ["pairs"] = ConfigTable.ValidateKeyValueList,
    };

    [Fact]
    public void CellsAreReadAsASpreadsheetExportsThem()
    {
        // The heading is not counted as a row but the blank line is, which makes 2. Two trailing
        // semicolons add two empty cells to the five filled ones.
        var table = Load("head\r\n45000;0.7;00:45;Read | Write;Size = 2, color=red, size=3;;\n\n");

        Assert.Equal((2, 7), (table.RowsCount, table.ColumnsCount));
        // A plain number is a spreadsheet date, counted in days, so 45000 is 15 March 2023. A
        // fraction is part of a day: 0.7 * 24 h = 16:48.
        Assert.Equal(new DateTime(2023, 3, 15), table.GetDate(0, 0));
        Assert.Equal(new TimeSpan(16, 48, 0), table.GetTimeSpan(0, 1));
        Assert.Equal(TimeSpan.FromMinutes(45), table.GetTimeSpan(0, 2));
        Assert.Equal(FileShare.ReadWrite, table.GetEnum<FileShare>(0, 3));
        // Names match regardless of case, and a repeated name keeps its values in order.
        Assert.Equal(["2", "3"], table.GetKeyValueList(0, 4).FetchAll("size"));
        // A cell outside the table counts as empty, whereas the getters throw for it.
        Assert.True(table.CellIsEmpty(0, 5) && table.CellIsEmpty(9, 0));
    }

    [Fact]
    public void AFaultNamesItsPlaceInTheSheet()
    {
        var table = Load("Id;Name\n1;read;a=1,b");
        table.HeaderToValidate = ["id", "price"];
        string Fault(Func<object> read) =>
            Assert.Throws<ConfigValidationException>(read).Message["Table items.csv ".Length..];

        // Row 0 is sheet row 2, since the heading takes row 1, and column 1 is B.
        Assert.StartsWith("cell [2, B] value 'read' : Can't parse as Integer : ", Fault(() => table.GetInt(0, 1)));
        Assert.EndsWith("'read' : Can't parse as enum FileShare", Fault(() => table.GetEnum<FileShare>(0, 1)));
        Assert.Contains("Can't parse as Name=Value, [Name=Value] ... : ", Fault(() => table.GetKeyValueList(0, 2)));
        Assert.Equal("cell [7, AA] : Out of table range", Fault(() => table.GetDate(5, 26)));
        // Columns A to ZZ cover indexes 0 to 701 (26 + 676), so 702 is the first with three
        // letters.
        Assert.Equal("cell [2, AAA] : Out of table range", Fault(() => table.GetID(0, 702)));
        // The required "id" is met by the heading "Id", so just the price is reported. The fault
        // concerns no single cell and names none.
        Assert.Equal(": Headers are not valid! Missing value PRICE!", Fault(() => table.Validate()));
    }

    [Fact]
    public void ValidationReportsEveryBadCellByItsValidatorsName()
    {
        var table = Load("head\n5;-5");
        var reports = new List<(int, string)>();
        table.ValidationFailed += (_, _, column, message) => reports.Add((column, message));

        // The query is lazy: validation happens in ToList below, so the reports are filled only
        // after that assertion.
        var passed = Enumerable.Range(0, 3).Select(column => table.Validation(0, column, ConfigTable.ValidatePositiveInt));

        Assert.Equal([true, false, false], passed.ToList());
        // The message takes its name from the validator method, less the "Validate" prefix. A
        // column beyond the row is reported too, and does not throw.
        Assert.Equal([(1, "Can't validate as PositiveInt"), (2, "Out of table range")], reports);
    }

    /// <summary>
    /// Zero passes as a positive int but not as a positive float, which also accepts a decimal
    /// comma. Flags must be given by name, not number. Pairs may have empty entries and empty
    /// values, but not an empty name.
    /// </summary>
    [Theory]
    [InlineData("file", "my file-1.txt", "dir/data.csv")]
    [InlineData("id", "item_1-a", "item 1")]
    [InlineData("positive int", "0", "-1")]
    [InlineData("positive float", "0,5", "0")]
    [InlineData("binary", "1", "x")]
    [InlineData("ints", "1,2", "1,x")]
    [InlineData("flags", "Read | Write", "1")]
    [InlineData("span", "1.02:30:00", "soon")]
    [InlineData("pairs", "a=1,, b=", "=1")]
    public void ValidatorsTellGoodFromBad(string validator, string good, string bad) =>
        Assert.Equal((true, false), (Validators[validator](good), Validators[validator](bad)));

    private static Table Load(string text)
    {
        var table = new Table();
        table.LoadData(CsvUtils.LoadTable(new StringReader(text)), ["items.csv"]);
        return table;
    }

    private sealed class Table : ConfigTable;
}
