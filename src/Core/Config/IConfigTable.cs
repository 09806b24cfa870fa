namespace Tovin.Generic.Config;

/// <summary>A spreadsheet export. Rows and columns count from 0, and the header is not a row.</summary>
public interface IConfigTable
{
    /// <summary>Carries the table, the row, the column and the message.</summary>
    event Action<IConfigTable, int, int, string>? ValidationFailed;

    string Type { get; }

    string ReadableName { get; }

    IEnumerable<string[]> Rows { get; }

    string[] Header { get; }

    IEnumerable<string> SourceFiles { get; }

    void LoadData(string[][] stringTable, IEnumerable<string>? sourceFiles);

    void LoadData(string[][] stringTable);

    bool Validate();

    void Process();

    void DropData();

    int GetInt(int row, int column);

    float GetFloat(int row, int column);

    string GetString(int row, int column);

    /// <summary>Whether the table has such a cell.</summary>
    bool CheckCell(int row, int column);
}
