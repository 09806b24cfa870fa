namespace Kastelo.Program;

/// <summary>
/// A bundle file: JSON that holds rectangles and pictures and nothing else. It travels over plain FTP, so it can name
/// no type, file or address; which components a window gets is fixed in <see cref="WindowLayout"/>.
/// </summary>
internal sealed record PopupBundle(PopupBundle.Entry?[]? objects)
{
    /// <summary>Null when there is no such object, or it would not make a window that works.</summary>
    public Template? Load(string name)
    {
        if (objects?.FirstOrDefault(entry => entry?.name == name) is not { image: { } image } found
            || !image.Prepare() || found.video?.Prepare() == false)
        {
            return null;
        }

        var video = found.video is { } layout ? new Template(layout.BuildVideoPresenter) : null;
        return new Template(() => PopupObject.Assemble(new Template(image.BuildImagePresenter), video));
    }

    /// <summary>One look, with a window for pictures and perhaps one for videos.</summary>
    internal sealed record Entry(string? name, WindowLayout? image, WindowLayout? video);
}
