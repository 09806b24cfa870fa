/*
 * Resolves one caption per carousel image, the sheet text or else the fallback, and shows it when
 * the carousel reports a position; until FillTexts has run, SetText leaves the label as it is.
 */
namespace Velmora.Zolvy;

/// <summary>
/// Captions from the sheet for a carousel; <see cref="SetText"/> fits <see cref="ImagesCarousel.PositionChanged"/>.
/// </summary>
public sealed class XmlCarouselConfigTexts : Component
{
    internal Label _text = null!;
    internal Dictionary<CarouselID, SheetCell> _cells = [];

    private readonly Dictionary<CarouselID, string> _texts = [];

    public void FillTexts()
    {
        if (_cells.Values.Any(cell => cell.RemoteText is null))
        {
            Log.Info("XML TEXT: download remote failed, used prepared texts for Carousel.");
        }

        foreach (var (id, cell) in _cells)
        {
            // A caption that is already stored stays, so a second call replaces none.
            _texts.TryAdd(id, cell.RemoteText ?? cell.FallbackText);
        }
    }

    public void SetText(CarouselID carouselID) => _text.Text = _texts.GetValueOrDefault(carouselID, _text.Text);
}
