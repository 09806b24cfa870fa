using System.Globalization;

namespace Velmora.Zolvy;

public static class ZolvyAcceessHelper
{
    /// <summary>
    /// The digits of a typed number, with the country code 7 first; empty when they are too few or too many.
    /// </summary>
    public static string GetNumber(string phone_number, int minNumberCount, int maxNumberCount, bool additivePlusChar)
    {
        if (!ulong.TryParse(PhoneNumber.DigitsOf(phone_number), CultureInfo.InvariantCulture, out var number))
        {
            return "";
        }

        var digits = number.ToString(CultureInfo.InvariantCulture);
        return digits.Length < minNumberCount || digits.Length > maxNumberCount
            ? ""
            : $"{(additivePlusChar ? "+" : "")}7{digits[1..]}";
    }
}
