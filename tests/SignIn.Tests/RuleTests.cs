/*
 * Pins down three pure rules with tables of cases: the phone mask, the clean-up of a typed number,
 * and the switch that turns a build on. None needs a running game, so each case is a single call.
 */
using QuillorAPI.DTO;

namespace Velmora.Zolvy.Tests;

public sealed class RuleTests
{
    [Theory]
    [InlineData("", "")]
    [InlineData("7", "+7")]
    [InlineData("7912", "+7 (912")]
    [InlineData("79123", "+7 (912) 3")]
    [InlineData("89161234567", "+7 (916) 123-45-67")]
    public void DigitsFillThePhoneMaskAsFarAsTheyGo(string digits, string shown) =>
        Assert.Equal(shown, PhoneNumber.FormatNumber(digits));

    /// <summary>
    /// Leading zeros go before digits are counted: "00791" becomes "791", which satisfies a minimum
    /// of 3 but not 4. Too few or too many digits give an empty string, and so does no digit at
    /// all, without a lone plus.
    /// </summary>
    [Theory]
    [InlineData("8 (916) 123-45-67", 11, true, "+79161234567")]
    [InlineData("916 123 45 67", 11, false, "")]
    [InlineData("00791", 3, false, "791")]
    [InlineData("00791", 4, false, "")]
    [InlineData("no digits", 0, true, "")]
    [InlineData("99999999999999999999999", 0, true, "")]
    public void ATypedNumberIsNormalised(string typed, int fewest, bool plus, string number) =>
        Assert.Equal(number, ZolvyAcceessHelper.GetNumber(typed, fewest, 11, plus));

    /// <summary>
    /// When build 5 is the one in review, test_review alone decides, and it must be exactly "true".
    /// Otherwise the state must be exactly "on" and the released version at least 5, so a released
    /// version of 4 leaves the build off.
    /// </summary>
    [Theory]
    [InlineData("off", 0, 5, "true", true)]
    [InlineData("on", 9, 5, "True", false)]
    [InlineData("on", 9, 5, null, false)]
    [InlineData("on", 5, 6, "false", true)]
    [InlineData("on", 4, 6, "true", false)]
    [InlineData("On", 5, 6, "true", false)]
    public void TheSwitchDecidesForBuildFive(
        string state, int released, int inReview, string? review, bool isOn) => Assert.Equal(
        isOn,
        PreloadService.IsOnFor(
            5,
            new PluginSettings
            {
                plugin_state = state,
                released_version = released,
                review_version = inReview,
                test_review = review,
            }));
}
