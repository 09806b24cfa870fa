/*
 * Lets the player choose between two versions of a picture. Init loads the previews and the
 * textures by a name prefix, and a click hands the matching texture to GetTexture and then closes
 * the popup.
 */
namespace Tovin.UI;

/// <summary>Offers a picture in colour or as an outline to colour in.</summary>
public sealed class SelectColorPopup : MessageWindow
{
    internal Image _color = null!;
    internal Image _outline = null!;
    private Sprite? _colorTexture;
    private Sprite? _outlineTexture;

    public event Action<Sprite?>? GetTexture;

    public void Init(string caption, string message, string chars)
    {
        Init(caption, message);
        var resources = World.Current.Resources;
        // A preview that cannot be loaded leaves the image already shown in place.
        _color.Sprite = resources.Load<Sprite>($"UI/PrintingLayout/{chars}ColorUI") ?? _color.Sprite;
        _outline.Sprite = resources.Load<Sprite>($"UI/PrintingLayout/{chars}NoColorUI") ?? _outline.Sprite;
        // There is no fallback here, so subscribers to GetTexture must be ready for null.
        _colorTexture = resources.Load<Sprite>($"UI/PrintingTextures/{chars}Color");
        _outlineTexture = resources.Load<Sprite>($"UI/PrintingTextures/{chars}NoColor");
    }

    public void OnColortClicked() => Choose(_colorTexture);

    public void OnOutlineClicked() => Choose(_outlineTexture);

    public override void Close()
    {
        // Raised on every way of closing, including Cancel, with no button text.
        OnDialogClosing("");
        base.Close();
    }

    private void Choose(Sprite? texture)
    {
        GetTexture?.Invoke(texture);
        Close();
    }
}
