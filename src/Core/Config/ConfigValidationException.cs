namespace Tovin.Generic.Config;

/// <summary>A fault in a table. The row and column are -1 when it is not about one cell.</summary>
public class ConfigValidationException(IConfigTable table, int row, int column, string? message) : Exception
{
    private readonly IConfigTable _table = table;
    private readonly int _row = row;
    private readonly int _column = column;
    private readonly string? _message = message;

    public IConfigTable Table => _table;

    public int Row => _row;

    public int Column => _column;

    public string? ShortMessage => _message;

    public override string Message => ConfigValidationMessage.Format(Table, Row, Column, ShortMessage);
}
