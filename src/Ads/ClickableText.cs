/*
 * Compares the link under the pointer with the id given to Initialize, and opens the page on a
 * match. Until Initialize has run, clicks do nothing.
 */
namespace TrezzikGames.AdvertisementPlugin.ClickableTexts;

/// <summary>Opens a web page when one particular link of a rich text is clicked.</summary>
public sealed class ClickableText : Component, IClickHandler
{
    internal Label _richText = null!;

    private string? _linkId;
    private string? _link;
    private Action? _onClick;

    public void Initialize(string linkId, string link, Action? onClick = null) =>
        (_linkId, _link, _onClick) = (linkId, link, onClick);

    public void OnClick(Pointer pointer)
    {
        // The order matters: OpenWeb runs only for the matching link, and _onClick only when
        // OpenWeb returned true.
        if (!string.IsNullOrEmpty(_linkId) && !string.IsNullOrEmpty(_link)
            && _richText.LinkAt(pointer.Position) == _linkId
            && World.Current.Host.Links.OpenWeb(_link))
        {
            _onClick?.Invoke();
        }
    }
}
