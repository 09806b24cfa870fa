/*
 * Fills a layout with one creative's pictures, texts and colours; a layout may lack the poster or
 * the mascot, and that picture is then skipped.
 */
namespace TrezzikGames.AdvertisementPlugin.House;

/// <summary>The parts of an ad that change with the advertised app.</summary>
public sealed class HouseCreativeView : Component
{
    internal Image? _poster;
    internal Image? _mascot;
    internal Label _title = null!;
    internal Label _slogan = null!;
    internal Image[] _painted = [];

    public void Show(HouseCreative creative)
    {
        _poster?.Sprite = creative.Poster;
        _mascot?.Sprite = creative.Mascot;
        _title.Text = World.Current.Texts.Get(creative.TitleKey);
        _slogan.Text = World.Current.Texts.Get(creative.SloganKey);
        foreach (var image in _painted)
        {
            // Recolours whatever sprite the image holds now, so each creative replaces the palette
            // of the last.
            image.Sprite = image.Sprite?.WithPalette(creative.Palette);
        }
    }
}
