/*
 * Stops a scenario by throwing as soon as a condition fails.
 */
namespace Tovin.Playtest;

internal static class Checks
{
    public static void Check(bool holds, string complaint)
    {
        if (!holds)
        {
            throw new InvalidOperationException(complaint);
        }
    }
}
