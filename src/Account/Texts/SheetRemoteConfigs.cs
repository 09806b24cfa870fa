using System.Collections;
using QuillorAPI.Program;

namespace QuillorAPI.Utility;

/// <summary>The sheet of texts that the backend can change without a new build.</summary>
public static class SheetRemoteConfigs
{
    private const char CellSeporator = '|';

    /// <summary>Null until a download has succeeded.</summary>
    public static RemoteDataItems? Texts { get; private set; }

    public static IEnumerator Initialize()
    {
        Log.Info("[SheetRemoteConfigs] Start load file");
        yield return LoadText(onComplete: null);
    }

    public static async Task LoadText(Action? onComplete)
    {
        var response = await QuillorApi.GetRemoteServerConfig();
        if (response.IsSuccess && TryGetData(response.ReadText()) is { } texts)
        {
            Texts = texts;
            Log.Info("[SheetRemoteConfigs] Complete to load file");
        }
        else
        {
            Log.Error("[SheetRemoteConfigs] Fail to load file");
        }

        onComplete?.Invoke();
    }

    /// <summary>Reads a header of column names and then one row a line, each beginning with its key.</summary>
    /// <exception cref="ArgumentException">A row is longer than the header, or a key or a column repeats.</exception>
    public static RemoteDataItems GetData(string cvsRawData)
    {
        var rows = cvsRawData.Split(GetPlatformSpecificLineEnd()).Select(row => row.Split(CellSeporator)).ToList();
        var header = rows[0];
        var items = new RemoteDataItems();
        foreach (var cells in rows.Skip(1))
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(cells.Length, header.Length);
            items.Add(
                cells[0],
                header.Zip(cells).Skip(1).ToDictionary(cell => cell.First.TrimEnd(), cell => cell.Second.TrimEnd()));
        }

        return items;
    }

    public static char GetPlatformSpecificLineEnd() => '\n';

    private static RemoteDataItems? TryGetData(string text)
    {
        try
        {
            return GetData(text);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
