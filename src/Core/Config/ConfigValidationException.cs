namespace Tovin.Generic.Config;

/// <summary>A fault in a table. The row and column are -1 when it is not about one cell.</summary>
public class ConfigValidationException(IConfigTable table, int row, int column, string? message) : Exception
{
    public IConfigTable Table { get; } = table;

    public int Row { get; } = row;

    public int Column { get; } = column;

    public string? ShortMessage { get; } = message;

    public override string Message => ConfigValidationMessage.Format(Table, Row, Column, ShortMessage);
}
