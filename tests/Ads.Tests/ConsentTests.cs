/*
 * Checks that the consent question is put once per device and that a broken window doesn't hold up
 * the boot. The answer lives in the device's settings, so a second run on the same device stands
 * for the next start of the game.
 */
using TrezzikGames.AdvertisementPlugin.House;

namespace TrezzikGames.AdvertisementPlugin.Tests;

public sealed class ConsentTests
{
    [Theory]
    [InlineData("CONSENT_AGREE", 1)]
    [InlineData("CONSENT_DECLINE", 0)]
    [InlineData("CONSENT_POLICY", 0)]
    public void TheQuestionIsPutOnceWhateverHappensToIt(string pressed, int stored)
    {
        var device = new HeadlessHost();
        using (var run = new AdRun(device, asksConsent: true).Started())
        {
            run.Run(1);
            run.Tap(run.Network._consent.Node.Tree().First(node => node.Name == pressed));
            run.Step(2);
            // Reading the policy opens a link but leaves the window up, so this run ends without
            // an answer.
            var isAnswered = pressed != "CONSENT_POLICY";
            Assert.Equal((isAnswered, !isAnswered), (run.Ads.AgreementClosed, run.ShowsConsent));
            Assert.Equal(isAnswered ? 0 : 1, device.Phone.OpenedLinks.Count);
        }

        using var again = new AdRun(device, asksConsent: true).Started();
        // The default of -1 tells a stored 0 from nothing stored. Leaving the question open ends
        // up as 0, like declining.
        Assert.Equal(stored, device.Settings.GetInt("RezovAgreement", -1));
        // PolicyAccepted is true after a refusal too, so it says that the question was dealt with
        // and not that the player agreed.
        Assert.Equal((true, false), (again.Ads.PolicyAccepted, again.ShowsConsent));
    }

    [Theory]
    [InlineData(HouseFaults.ConsentLoad)]
    [InlineData(HouseFaults.ConsentShow)]
    public void AWindowThatFailsReleasesTheBootsAndStoresNoAnswer(HouseFaults fault)
    {
        // The fault has to be in place before Started, which constructs the controller and brings
        // the window up.
        using var run = new AdRun(asksConsent: true) { Network = { Faults = fault } };
        run.Started();

        Assert.Equal((true, false), (run.Ads.AgreementClosed, run.Ads.PolicyAccepted));
    }
}
