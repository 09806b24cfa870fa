/*
 * Builds two tables of ad accounts and units, one per network, when the class is first used, and
 * answers look-ups from them. A table goes from store to app to AdvertisingConfigs: Tables gives
 * the test store the network's test app alone and the other stores the whole catalogue, filled by
 * PrimaryEntry or SecondaryEntry. GetConfig finds the store through GetStoreADSList and then the
 * app, and both throw ArgumentException instead of returning null. A test app is therefore not
 * found in a real store, nor a real app in the test store.
 */
using System.Security.Cryptography;
using System.Text;
using static TrezzikGames.AdvertisementPlugin.Utility.AdvertisingSettings;

namespace TrezzikGames.AdvertisementPlugin.Utility;

/// <summary>The ad units of every app, by store and network. Look-ups share the table's own records.</summary>
public static class AdvertisementID
{
    public const string AppPrivacyPolicyURL = "https://tovin.example/privacy/";

    private const string PublisherID = "e5a0c3b8-16d2-4c79-bf41-8a92d7603e5f";
    private const string SecondaryPublisherID = "not used";
    private const string ByHand = "It is required to use manual id input";
    private const int FirstStoreAccount = 30_000_000;

    /// <summary>
    /// Must stay above Primary and Secondary: static fields are set in the order they are written,
    /// and both tables read this one. It keeps numbers 1 to 19 without 16.
    /// </summary>
    private static readonly AppName[] Catalogue =
    [
        .. Enum.GetValues<AppName>()
            .Where(app => app is > AppName.TestPrimaryAD and < AppName.None and not AppName.TestSecondaryAD),
    ];

    private static readonly Dictionary<Store, Dictionary<AppName, AdvertisingConfigs>> Primary =
        Tables(AppName.TestPrimaryAD, new AdvertisingConfigs(), PrimaryEntry);

    private static readonly Dictionary<Store, Dictionary<AppName, AdvertisingConfigs>> Secondary =
        Tables(AppName.TestSecondaryAD, Entry(SecondaryAds.Demo), SecondaryEntry);

    /// <summary>
    /// AppPrivacyPolicyURL can be set on the returned record, and later look-ups of the same entry
    /// then see the new value.
    /// </summary>
    public static AdvertisingConfigs GetConfig(AppName appName, Store store, AdvertisingProvider advertisingProvider) =>
        GetStoreADSList(store, advertisingProvider).GetValueOrDefault(appName)
        ?? throw new ArgumentException("The application data is not included in the required dictionary.");

    public static IReadOnlyDictionary<AppName, AdvertisingConfigs> GetStoreADSList(
        Store store, AdvertisingProvider advertisingProvider) =>
        (advertisingProvider == AdvertisingProvider.PrimaryAdvertisement ? Primary : Secondary).GetValueOrDefault(store)
        ?? throw new ArgumentException("An unregistered store has been selected.");

    private static Dictionary<Store, Dictionary<AppName, AdvertisingConfigs>> Tables(
        AppName testApp, AdvertisingConfigs testEntry, Func<AppName, Store, AdvertisingConfigs> entry) =>
        Enum.GetValues<Store>().ToDictionary(
            store => store,
            store => store == Store.test
                ? new() { [testApp] = testEntry }
                : Catalogue.ToDictionary(app => app, app => entry(app, store)));

    /// <summary>
    /// A unit id is made from the first 16 bytes of a SHA-256 hash over text such as
    /// "1/Google/banner". It comes out the same on every run, but renumbering an app or renaming a
    /// store changes it.
    /// </summary>
    private static AdvertisingConfigs PrimaryEntry(AppName app, Store store)
    {
        // Apps 17 to 19 get generated units here for Google alone. SecondaryEntry does the
        // reverse, so in a real store one of the two networks needs manual input.
        return IsNewcomer(app) && store != Store.Google
            ? EntryByHand()
            : Entry(PublisherID, Unit("banner"), Unit("interstitial"), Unit("rewarded"));

        // Our own network names a unit after what it is for, so no list of them has to be kept.
        string Unit(string format) =>
            new Guid(SHA256.HashData(Encoding.UTF8.GetBytes($"{(int)app}/{store}/{format}"))[..16]).ToString();
    }

    /// <summary>
    /// App 3 gets account 30,000,300 plus the store's number, so accounts stay distinct while store
    /// numbers run from 0 to 99.
    /// </summary>
    private static AdvertisingConfigs SecondaryEntry(AppName app, Store store) =>
        IsNewcomer(app) && store == Store.Google
            ? EntryByHand()
            : Entry(new SecondaryAds.Account(FirstStoreAccount + (int)app * 100 + (int)store));

    /// <summary>These apps are not yet registered everywhere.</summary>
    private static bool IsNewcomer(AppName app) => app > AppName.TestSecondaryAD;

    private static AdvertisingConfigs EntryByHand() => Entry(ByHand, ByHand, ByHand, ByHand);

    private static AdvertisingConfigs Entry(SecondaryAds.Account account) =>
        Entry(SecondaryPublisherID, account.BannerUnitId, account.InterstitialUnitId, account.RewardUnitId);

    private static AdvertisingConfigs Entry(string publisher, string banner, string interstitial, string rewarded) =>
        new()
        {
            PublisherID = publisher,
            BannerUnitID = banner,
            InterstitialUnitID = interstitial,
            RewardedUnitID = rewarded,
        };
}
