namespace Velmora.Zolvy;

/// <summary>A notice whose words come with the scene.</summary>
public sealed class NotifyWindowPresenter : WindowPresenter, IInternetChecker
{
    internal Button? _closeButton;

    public bool HasInternet => Enabled;

    protected override void OnWake() => _closeButton?.Clicked += Disable;
}
