/*
 * Ties the "support" span to the support address and reports its clicks.
 */
namespace Velmora.Zolvy;

public sealed class ClickableSupportText : ClickableText
{
    protected override void Initialize(Links links) =>
        Initialize("support", links.Support, AnalyticsZolvyService.SendSupportLink);
}
