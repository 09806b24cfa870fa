namespace Kastelo.Program;

public sealed class ViewPresenterFactory : Component
{
    internal Template _imageViewPresenter = null!;
    internal Template? _videoViewPresenter;

    /// <summary>Anything but "video" with its template set gives the image presenter.</summary>
    public IViewPresenter InstantiateViewPresenter(string? type)
    {
        var template = (type == "video" ? _videoViewPresenter : null) ?? _imageViewPresenter;
        return template.Spawn(Node).Get<IViewPresenter>()!;
    }
}
