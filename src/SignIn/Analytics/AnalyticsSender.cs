namespace Velmora.Zolvy;

/// <summary>Reports presses of the button that confirms an account's deletion.</summary>
[Copied]
public sealed class AnalyticsSender : IDisposable
{
    internal Button _deleteAccountButton = null!;

    public void Construct() => _deleteAccountButton.Clicked += AnalyticsZolvyService.SendDeleteAccountButtonClick;

    public void Dispose() => _deleteAccountButton.Clicked -= AnalyticsZolvyService.SendDeleteAccountButtonClick;
}
