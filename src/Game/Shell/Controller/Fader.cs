namespace Tovin.UI;

/// <summary>Covers the whole screen while a scene or an interface is changed.</summary>
public sealed class Fader : Component
{
    private const float Seconds = 1;

    internal Node? _bear;
    internal Group _image = null!;

    public Tween Show(bool withBear)
    {
        if (withBear)
        {
            _bear?.Active = true;
        }

        return _image.FadeTo(1, Seconds);
    }

    public Tween Hide()
    {
        _bear?.Active = false;
        return _image.FadeTo(0, Seconds);
    }
}
