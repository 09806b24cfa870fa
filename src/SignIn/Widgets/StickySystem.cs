namespace Velmora.Zolvy;

/// <summary>A pinned copy of a scrolled element, which shows while the element has gone up past it.</summary>
public sealed class StickySystem : Component
{
    internal StickyScrollView _stickyScrollView = null!;
    internal Group _canvasGroup = null!;

    public void Show() => _canvasGroup.SetShown(true);

    public void Hide() => _canvasGroup.SetShown(false);

    protected override void OnEnable()
    {
        Hide();
        _stickyScrollView.ScrollRect.Scrolled += OnScrolled;
    }

    protected override void OnDisable() => _stickyScrollView.ScrollRect.Scrolled -= OnScrolled;

    private void OnScrolled(Vector2 position) =>
        _canvasGroup.SetShown(_stickyScrollView.StickyElement.Node.Position.Y > Node.Position.Y);
}
