/*
 * Holds the addresses that the app opens for support, agreement and privacy. Initialize publishes
 * the instance, waits for the network, works out the app and store parameters and starts SetLinks
 * without waiting for it. Until SetLinks is done, readers get the built-in addresses, so a value
 * read early may change later.
 */
using System.Collections;
using Kastelo.Utility;
using TrezzikGames.AdvertisementPlugin.Utility;
using Store = TrezzikGames.AdvertisementPlugin.Utility.Store;

namespace Kastelo.Program;

/// <summary>The support, agreement and privacy addresses: built in, until the backend sends others.</summary>
public sealed class Links : Component
{
    private const string SupportRmtKey = "smart_support_bot";
    private const string AgreementRmtKey = "agreement";
    private const string PrivacyRmtKey = "privacy";

    /// <summary>Tells the support bot which app the player comes from.</summary>
    private readonly Dictionary<AppName, string> _appAuthenticators = Enum.GetValues<AppName>()
        .Except([AppName.TestPrimaryAD, AppName.TestSecondaryAD])
        .ToDictionary(
            app => app,
            app => app is AppName.None or AppName.KiteKittens ? "" : $"?start={app.ToString().ToLowerInvariant()}");

    /// <summary>
    /// Follows the app's parameter in a remote support address: Tunewick from Google gives
    /// "?start=tunewick_google".
    /// </summary>
    private readonly Dictionary<Store, string> _storeAuthenticators = new()
    {
        [Store.AppStore] = "_apple",
        [Store.Google] = "_google",
        [Store.Huawei] = "_appgal",
        [Store.RuStore] = "_rustore",
        [Store.test] = "",
    };

    private string _appNameParameter = "";
    private string _storeParameter = "";

    public static Links? Instance { get; private set; }

    public string Support { get; private set; } = "https://help.tovin.example/bot";

    public string Agreement { get; private set; } = "https://tovin.example/agreement/";

    public string Privacy { get; private set; } = AdvertisementID.AppPrivacyPolicyURL;

    /// <summary>Ends as soon as the remote values have been asked for.</summary>
    public IEnumerator Initialize(AdsAppAPI api, AppName appName, Store store)
    {
        // An earlier instance that still exists keeps its place.
        Instance = Instance.OrNull() ?? this;
        yield return Connection.WaitUntilUp();
        yield return Wait.RealSeconds(1);
        // Has to run before SetLinks, which appends both parameters to the remote support address.
        SetAppInfo(appName, store);
        _ = SetLinks(api);
    }

    private static string Parameter<TKey>(Dictionary<TKey, string> table, TKey key, string what) where TKey : Enum
    {
        // A key outside the table, such as the test apps left out above, is logged and gives an
        // empty parameter, so the address stays usable.
        if (!table.TryGetValue(key, out var parameter))
        {
            Log.Info($"SUPPORT BOT: couldn't collect the {what} support link parameter");
        }

        return parameter ?? "";
    }

    /// <summary>
    /// Null means "keep the present address", both for a failed request, which is logged, and for
    /// an empty value, which is not.
    /// </summary>
    private static async Task<string?> GetLink(AdsAppAPI api, string key)
    {
        var response = await api.TryGetRemoteConfig(key);
        if (response.statusCode != TransferResult.Success)
        {
            Log.Warning($"#Links# Fail to recieve remote config '{key}': {response.reasonPhrase}");
            return null;
        }

        return response.body == "" ? null : response.body;
    }

    private void SetAppInfo(AppName appName, Store store)
    {
        _appNameParameter = Parameter(_appAuthenticators, appName, "app name");
        _storeParameter = Parameter(_storeAuthenticators, store, "store");
        // Appends to the present value, so a second run would add the parameter twice. The
        // built-in address gets no store parameter.
        Support += _appNameParameter;
    }

    private async Task SetLinks(AdsAppAPI api)
    {
        // The three requests run one after another, and no address changes until the last has been
        // answered.
        var support = await GetLink(api, SupportRmtKey);
        var agreement = await GetLink(api, AgreementRmtKey);
        var privacy = await GetLink(api, PrivacyRmtKey);
        // The remote address replaces the whole built-in one, its parameter included, so both
        // parameters are added anew.
        Support = support is null ? Support : support + _appNameParameter + _storeParameter;
        Log.Info($"SUPPORT BOT: remote support link with parameters: {Support}");
        Agreement = agreement ?? Agreement;
        Privacy = privacy ?? Privacy;
    }
}
