using System.Text;

namespace Velmora.Zolvy;

public static class PhoneNumber
{
    public const string PlaceholderText = "+7 (999) 000-00-00";

    /// <summary>Sets digits into the mask as far as they go, with 7 for the first: "8912" gives "+7 (912".</summary>
    public static string FormatNumber(string number)
    {
        var text = new StringBuilder(number == "" ? "" : $"7{number[1..]}");
        for (var i = 0; i < PlaceholderText.Length && i < text.Length; i++)
        {
            if (!char.IsAsciiDigit(PlaceholderText[i]) && text[i] != PlaceholderText[i])
            {
                text.Insert(i, PlaceholderText[i]);
            }
        }

        return text.ToString();
    }

    internal static string DigitsOf(string text) => string.Concat(text.Where(char.IsAsciiDigit));
}
