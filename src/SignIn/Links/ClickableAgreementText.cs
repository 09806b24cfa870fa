/*
 * Ties the "agreement" span of a text to the agreement address.
 */
namespace Velmora.Zolvy;

public sealed class ClickableAgreementText : ClickableText
{
    protected override void Initialize(Links links) => Initialize("agreement", links.Agreement);
}
