using System.Text;

namespace Tovin.Generic.Config;

/// <summary>Names a cell the way its author finds it in the spreadsheet.</summary>
public static class ConfigValidationMessage
{
    public const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    public static string Format(IConfigTable table, int row, int column, string? msg)
    {
        var text = Colorify(new StringBuilder("Table "), table.ReadableName);
        if (row >= 0)
        {
            text.Append(column >= 0 ? $" cell [{Row(row)}, {Column(column)}]" : $" row {Row(row)}");
        }

        if (table.CheckCell(row, column))
        {
            text.Append($" value '{table.GetString(row, column)}'");
        }

        return text.Append(" : ").Append(msg ?? "Validation failed").ToString();
    }

    public static string Row(int row) => (row + ConfigTable.FirstSheetRow).ToString();

    /// <summary>A to Z, then AA, AB and so on.</summary>
    public static string Column(int column) =>
        column < 0 ? "" : Column(column / Alphabet.Length - 1) + Alphabet[column % Alphabet.Length];

    /// <summary>Appends a highlighted name. The log is plain text, so it goes in as it is.</summary>
    public static StringBuilder Colorify(StringBuilder builder, string text) => builder.Append(text);
}
