/*
 * Holds the support, agreement and privacy addresses that the clickable texts open. Construct
 * publishes the first instance, and SetAppInfo adds the app's parameter to the support link. The
 * routine begun in OnStart waits for the network, the API and SetAppInfo, then fetches the three
 * replacements and sets Initialized. Without a call to SetAppInfo it waits on, and the texts,
 * which wait for Initialized, stay inert.
 */
using Kastelo.Utility;

namespace Velmora.Zolvy;

/// <summary>
/// The app's outward links. Each has a built-in address, which the backend may replace once, soon after the start.
/// </summary>
public sealed class Links : Component
{
    private const string SupportRmtKey = "smart_support_bot";
    private const string AgreementRmtKey = "agreement";
    private const string PrivacyRmtKey = "privacy";

    /// <summary>
    /// Has an entry for every declared app, so a lookup fails only for a number outside the enum.
    /// </summary>
    private readonly Dictionary<AppAuthenticator, string> _appAuthenticators =
        Enum.GetValues<AppAuthenticator>().ToDictionary(app => app, StartParameter);

    private readonly Dictionary<Store, string> _storeAuthenticators = new()
    {
        [Store.AppStore] = "_apple",
        [Store.Google] = "_google",
        [Store.Huawei] = "_appgal",
        [Store.RuStore] = "_rustore",
        [Store.test] = "",
    };

    private string? _appNameParameter;
    private string? _storeParameter;
    private bool _supportParamsSetted;

    public static Links? Instance { get; private set; }

    public string Support { get; private set; } = "https://help.tunewick.example/";

    public string Agreement { get; private set; } = "https://tunewick.example/agreement";

    public string Privacy { get; private set; } = "https://tunewick.example/privacy";

    /// <summary>The backend has been asked, with or without success.</summary>
    public bool Initialized { get; private set; }

    public void Construct() => Instance ??= this;

    /// <summary>Makes the support link tell the bot which app it comes from.</summary>
    public void SetAppInfo(BuildVersionHolder buildVersionHolder, AppAuthenticator appAuthenticator)
    {
        if (!_appAuthenticators.TryGetValue(appAuthenticator, out _appNameParameter))
        {
            Log.Info("SUPPORT BOT: couldn't collect the app name support link parameter");
        }

        if (!_storeAuthenticators.TryGetValue(buildVersionHolder.StoreName, out _storeParameter))
        {
            Log.Info("SUPPORT BOT: couldn't collect the store support link parameter");
        }

        // A failed lookup leaves the parameter null, which adds nothing. The text is appended, so
        // a second call would add it again.
        Support += _appNameParameter;
        _supportParamsSetted = true;
    }

    protected override void OnStart() => StartRoutine(Prepare());

    /// <summary>
    /// Puddlehop gives "?start=puddlehop". None and Showcase give the empty text, which leaves the
    /// address as it is.
    /// </summary>
    private static string StartParameter(AppAuthenticator app) =>
        app is AppAuthenticator.None or AppAuthenticator.Showcase ? "" : $"?start={app.ToString().ToLowerInvariant()}";

    private static async Task<string?> GetLink(string key)
    {
        var response = await RemoteConfig.Fetch(key);
        if (!response.IsSuccess)
        {
            BackendLog.Warning($"Fail to recieve remote config '{key}': {response.statusCode}");
        }

        // A failed fetch and an empty body both give null, which tells SetLinks to keep the
        // address it has.
        return response is { IsSuccess: true, body.Length: > 0 } ? response.body : null;
    }

    private IEnumerator Prepare()
    {
        yield return Wait.Until(() => World.Current.Host.Reachability.IsReachable && QuillorApi.Initialized);
        yield return Wait.RealSeconds(1);
        // SetLinks appends the parameters to a fetched support address, so they must be known
        // before it runs.
        yield return Wait.Until(() => _supportParamsSetted);
        yield return SetLinks();
    }

    private async Task SetLinks()
    {
        var support = await GetLink(SupportRmtKey);
        var agreement = await GetLink(AgreementRmtKey);
        var privacy = await GetLink(PrivacyRmtKey);
        // A fetched address replaces the whole link, with the parameter that SetAppInfo added, so
        // it is appended again, now with the store: Puddlehop from Google ends in
        // "?start=puddlehop_google". The built-in address carries no store.
        Support = support is null ? Support : support + _appNameParameter + _storeParameter;
        Log.Info($"SUPPORT BOT: remote support link with parameters: {Support}");
        Agreement = agreement ?? Agreement;
        Privacy = privacy ?? Privacy;
        // Set last, because ClickableText copies its address once, as soon as it sees this flag,
        // and would miss a later change.
        Initialized = true;
    }
}
