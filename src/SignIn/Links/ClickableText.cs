namespace Velmora.Zolvy;

/// <summary>
/// Opens an address when one link span of a rich text is clicked. It is inert until the links are known.
/// </summary>
public abstract class ClickableText : Component, IClickHandler
{
    internal Label _richText = null!;

    private string _linkId = "";
    private string _link = "";
    private Action? _onClick;

    public void OnClick(Pointer pointer)
    {
        if (_link != "" && _richText.LinkAt(pointer.Position) == _linkId)
        {
            WebViewPresenter.OpenBrowser(_link);
            _onClick?.Invoke();
        }
    }

    protected abstract void Initialize(Links links);

    protected void Initialize(string linkId, string link, Action? onClick = null) =>
        (_linkId, _link, _onClick) = (linkId, link, onClick);

    protected override void OnStart() => StartRoutine(WaitForLinks());

    private IEnumerator WaitForLinks()
    {
        yield return Wait.Until(() => Links.Instance is { Initialized: true });
        Initialize(Links.Instance!);
    }
}
