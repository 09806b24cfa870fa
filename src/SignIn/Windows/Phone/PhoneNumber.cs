using System.Text;
using System.Text.RegularExpressions;

namespace Velmora.Zolvy;

public static class PhoneNumber
{
    public const string PlaceholderText = "+7 (999) 000-00-00";

    private static readonly List<SymbolIndex> _symbols = FindSymbols();

    /// <summary>Sets digits into the mask as far as they go, with 7 for the first: "8912" gives "+7 (912".</summary>
    public static string FormatNumber(string number)
    {
        var text = new StringBuilder(number == "" ? "" : $"7{number[1..]}");
        foreach (var (symbol, index) in _symbols)
        {
            if (index >= text.Length)
            {
                break;
            }

            if (text[index] != symbol)
            {
                text.Insert(index, symbol);
            }
        }

        return text.ToString();
    }

    internal static string DigitsOf(string text) => string.Concat(text.Where(char.IsAsciiDigit));

    /// <summary>The characters of the mask that are not digits, in order. Without them only the 7 is set.</summary>
    private static List<SymbolIndex> FindSymbols()
    {
        try
        {
            return
            [
                .. Regex.Matches(PlaceholderText, "[^0-9]", RegexOptions.None, TimeSpan.FromSeconds(1))
                    .Select(match => new SymbolIndex(match.Value[0], match.Index)),
            ];
        }
        catch (RegexMatchTimeoutException error)
        {
            Log.Error(error.Message);
            return [];
        }
    }

    private readonly record struct SymbolIndex(char Symbol, int Index);
}
