/*
 * Ties the "policy" span of a text to the privacy address.
 */
namespace Velmora.Zolvy;

public sealed class ClickablePrivacyText : ClickableText
{
    protected override void Initialize(Links links) => Initialize("policy", links.Privacy);
}
