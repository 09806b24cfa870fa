namespace TovinSupport;

/// <summary>Where the legal pages can be read. The settings window opens the sign-in package's links instead.</summary>
public sealed class TovinSupportMain
{
    public static TovinSupportMain Instance => field ??= new TovinSupportMain();

    private static bool IsOnline => World.Current.Host.Reachability.IsReachable;

    public void ShowPrivacyPolicy() =>
        OpenUrl(IsOnline ? new UrlBuilder().CreatePrivacyPolicyUrl() : new UrlBuilder().CreateLocalPrivacyPolicyUrl());

    public void ShowUserAgreement() =>
        OpenUrl(IsOnline ? new UrlBuilder().CreateUserAgreementUrl() : new UrlBuilder().CreateLocalUserAgreementUrl());

    /// <summary>Opens nothing, by design.</summary>
    public void OpenUrl(string url) { }
}
