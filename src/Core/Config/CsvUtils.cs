namespace Tovin.Generic.Config;

public static class CsvUtils
{
    public const char CsvSeparator = ';';

    /// <summary>Splits every line into cells, with no quoting and no trimming, and closes the reader.</summary>
    public static string[][] LoadTable(TextReader reader)
    {
        using (reader)
        {
            var lines = new List<string[]>();
            while (reader.ReadLine() is { } line)
            {
                lines.Add(line.Split(CsvSeparator));
            }

            return [.. lines];
        }
    }
}
