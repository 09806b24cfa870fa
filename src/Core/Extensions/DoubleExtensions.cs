namespace Tovin.Generic.Extensions;

public static class DoubleExtensions
{
    public static double Ceiling(this double value) => Math.Ceiling(value);

    public static double Floor(this double value) => Math.Floor(value);

    /// <summary>The bounds may come in either order.</summary>
    public static double Clamp(this double value, double first, double second) =>
        Math.Clamp(value, Math.Min(first, second), Math.Max(first, second));

    /// <summary>An exact half goes to the even neighbour.</summary>
    public static double Round(this double value) => Math.Round(value);
}
