/*
 * Gives the legal pages' addresses, either from two fixed web Uris or as local file addresses.
 */
namespace TovinSupport;

public sealed class UrlBuilder
{
    private readonly LocalHtmlResourceProvider _localHtmlResourceProvider = new();
    private readonly Uri _rootRedirectUrlPrivacy = new("https://tunewick.example/privacy");
    private readonly Uri _rootRedirectUrlAgreement = new("https://tunewick.example/agreement");

    public string CreatePrivacyPolicyUrl() => _rootRedirectUrlPrivacy.AbsoluteUri;

    public string CreateUserAgreementUrl() => _rootRedirectUrlAgreement.AbsoluteUri;

    /// <summary>
    /// When the assets are not plain files, this also writes the page to disk, and throws if it is
    /// missing.
    /// </summary>
    public string CreateLocalPrivacyPolicyUrl() => _localHtmlResourceProvider.GetPrivacyPolicyUrl();

    public string CreateLocalUserAgreementUrl() => _localHtmlResourceProvider.GetUserAgreementUrl();
}
