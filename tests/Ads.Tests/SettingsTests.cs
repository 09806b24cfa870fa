/*
 * Checks when the ad settings switch a build on, and that the registered ad unit IDs do not
 * collide. The theory pins build 42 against a review switch and a released switch. The fact
 * gathers the IDs of each store and provider pair into one list before comparing them.
 */
using TrezzikGames.AdvertisementPlugin.DTO;
using TrezzikGames.AdvertisementPlugin.Utility;

namespace TrezzikGames.AdvertisementPlugin.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// A review version equal to 42 hands the decision to the review state alone. Otherwise the
    /// released state counts, and it reaches builds up to the released version: 42 is on, 41 is
    /// not.
    /// </summary>
    [Theory]
    [InlineData(42, true, 0, false, true)]
    [InlineData(42, false, 50, true, false)]
    [InlineData(41, false, 42, true, true)]
    [InlineData(41, true, 41, true, false)]
    [InlineData(43, true, 50, false, false)]
    public void TheBuildUnderReviewHasASwitchOfItsOwn(
        int review, bool isReviewOn, int released, bool isReleasedOn, bool isOn) =>
        Assert.Equal(isOn, new AdsSdkSettingsData
        {
            review_version = review,
            review_state = isReviewOn,
            released_version = released,
            released_state = isReleasedOn,
        }.IsOnFor(42));

    [Fact]
    public void EveryRegisteredAppHasUnitsOfItsOwn()
    {
        // The manual-input text stands in several entries, so it must be filtered out before
        // uniqueness is checked.
        var units = Enum.GetValues<Store>()
            .SelectMany(_ => Enum.GetValues<AdvertisingProvider>(), AdvertisementID.GetStoreADSList)
            .SelectMany(table => table)
            .Select(entry => entry.Value)
            .SelectMany(units => new[] { units.BannerUnitID, units.InterstitialUnitID, units.RewardedUnitID })
            .Where(unit => unit != "It is required to use manual id input")
            .ToList();

        // Three units per entry make 3 * 134 = 402. This catches lost entries, which the
        // distinctness check below would let pass.
        Assert.Equal(3 * (8 * 18 - 4 * 3 + 2), units.Distinct().Count());
        Assert.Distinct(units);
        Assert.Throws<ArgumentException>(() => AdvertisementID.GetConfig(AppName.Tunewick, Store.test, default));
    }
}
