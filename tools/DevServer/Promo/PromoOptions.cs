/*
 * Declares the ad and popup options and carries their parsed values to the backend. The same
 * option objects serve as declarations and as keys: All gives them to the root command, and
 * OffersBundle and Apply later look up their values in the parse result.
 */
using System.CommandLine;

namespace Tovin.DevServer;

/// <summary>The part of the command line that sets up the ads and the popups.</summary>
internal sealed class PromoOptions
{
    private const string Off = "off";

    private readonly Option<string> _ads = Choice("--ads", "Whether the game shows ads.", "on", Off);
    private readonly Option<string> _popups = Choice("--popups", "What the promo popups show.", "image", "video", Off);
    private readonly Option<ushort?> _adSeconds = Seconds("--ad-seconds", "interstitial");
    private readonly Option<ushort?> _popupSeconds = Seconds("--popup-seconds", "popup");
    private readonly Option<bool> _bundle =
        new("--popup-bundle") { Description = "Have the game download another look for its popups." };

    public IEnumerable<Option> All => [_ads, _popups, _adSeconds, _popupSeconds, _bundle];

    public bool OffersBundle(ParseResult given) => given.GetValue(_bundle);

    public void Apply(ParseResult given, LocalBackend backend)
    {
        backend.Ads.IsOn = given.GetValue(_ads) != Off;
        backend.Promo.IsOn = given.GetValue(_popups) != Off;
        // PromoEndpoints also picks the media's extension by this value: "video" gives mp4,
        // anything else png, "off" included.
        backend.RemoteConfig.Values["view-presenter-type"] = given.GetValue(_popups);
        // Null means that the option was not given, so the backend keeps its 120 and 180; a given
        // 0 still counts and sets both timers to 0.
        if (given.GetValue(_adSeconds) is { } adSeconds)
        {
            backend.Ads.FirstTimer = backend.Ads.RegularTimer = adSeconds;
        }

        if (given.GetValue(_popupSeconds) is { } popupSeconds)
        {
            backend.Promo.FirstTimer = backend.Promo.RegularTimer = popupSeconds;
        }
    }

    /// <summary>
    /// The first value is the default, so order matters: without options, Apply turns ads on and
    /// popups to "image", although both backend switches start off.
    /// </summary>
    private static Option<string> Choice(string name, string description, params string[] values) =>
        new Option<string>(name) { Description = description, DefaultValueFactory = _ => values[0] }
            .AcceptOnlyFromAmong(values);

    private static Option<ushort?> Seconds(string name, string what) =>
        new(name) { Description = $"The wait before each {what}, in place of some minutes.", HelpName = "N" };
}
