/*
 * Replaces the current culture with an invariant one that has the given decimal separator, until
 * disposal brings the outer culture back.
 */
using System.Globalization;

namespace Tunewick.Core.Tests;

internal sealed class CultureScope : IDisposable
{
    private readonly CultureInfo _outer = CultureInfo.CurrentCulture;

    public CultureScope(string decimalSeparator) => CultureInfo.CurrentCulture =
        new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = decimalSeparator, NumberGroupSeparator = " " } };

    public void Dispose() => CultureInfo.CurrentCulture = _outer;
}
