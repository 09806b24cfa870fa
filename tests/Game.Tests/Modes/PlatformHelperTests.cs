/*
 * Checks two helpers that depend on their surroundings: the Android API level, read from a class
 * that the simulated phone offers, and the Unix timestamp of a DateTime.
 */
using Tovin.Engine;
using Tovin.Extensions;
using Tovin.Statistics;

namespace Tovin.Game.Tests.Modes;

public sealed class PlatformHelperTests
{
    [Fact]
    public void TheApiLevelComesFromThePhonesOwnVersionClassAndIsZeroWithoutIt()
    {
        using var phone = new Simulation();
        Assert.Equal(0, AndroidExtensions.GetAndroidApiVersion());

        phone.Host.Classes.Add(new NativeClass("android.os.Build$VERSION") { StaticFields = { ["SDK_INT"] = 34 } });

        Assert.Equal(34, AndroidExtensions.GetAndroidApiVersion());
    }

    [Fact]
    public void ALocalTimeGivesTheSameTimestampAsTheUniversalTimeItShows()
    {
        // The time zone belongs to the whole process, so it is put back in the finally block even
        // when the assertion fails. .NET caches the zone, hence the clearing after both changes.
        var tz = Environment.GetEnvironmentVariable("TZ");
        Environment.SetEnvironmentVariable("TZ", "Asia/Tokyo");
        TimeZoneInfo.ClearCachedData();
        try
        {
            // Fractions are cut, not rounded: 0.9 gives 0. Tokyo is nine hours ahead, so a local
            // time taken as universal would be 32400 too large.
            var moment = DateTime.UnixEpoch.AddSeconds(1_000_000.9);
            int[] stamps =
            [
                DateTime.UnixEpoch.AddSeconds(0.9).ToUnixTimestamp(),
                moment.ToUnixTimestamp(),
                moment.ToLocalTime().ToUnixTimestamp(),
            ];

            Assert.Equal([0, 1_000_000, 1_000_000], stamps);
        }
        finally
        {
            Environment.SetEnvironmentVariable("TZ", tz);
            TimeZoneInfo.ClearCachedData();
        }
    }
}
