namespace Tovin.Tunewick.Data;

internal static class DailyReset
{
    /// <summary>
    /// What is left of a cool-down that ends at the first daily reset after its start, or at its limit.
    /// </summary>
    public static TimeSpan TimeLeft(
        ref DateTime start, DateTime now, TimeSpan resetTime, int limitSeconds = int.MaxValue)
    {
        if (start > now)
        {
            Log.Warning("The clock was set back; the cool-down counts from now");
            start = now;
        }

        var untilReset = resetTime - start.TimeOfDay + TimeSpan.FromDays(start.TimeOfDay > resetTime ? 1 : 0);
        var limit = TimeSpan.FromSeconds(limitSeconds);
        return (untilReset < limit ? untilReset : limit) - (now - start);
    }
}
