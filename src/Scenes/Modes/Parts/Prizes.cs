/*
 * Composes a reward card and hands back the element whose fields point at the card's picture, tick
 * and, if asked for, amount.
 */
using Tovin.Scenes.Kit;
using Tovin.Tunewick;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Modes;

internal static class Prizes
{
    /// <summary>A card for one reward, with its amount on the bottom edge when it is coins.</summary>
    public static RectNode Card(out BriefingScreenRewardElement prize, float size, bool showsAmount)
    {
        prize = new BriefingScreenRewardElement();
        var card = Plate(Sprites.Cell, size, size, prize).Named("Prize").With(
            Picture(null, size * 0.78f).At(0, size * 0.04f).Exposing(out prize._image),
            Picture(Sprites.Tick, 80).Anchored(Anchor.TopRight, -18, -18).With(Sparkles.PopIn())
                .As(out prize._acquiredSign));
        // Without an amount prize._value stays unassigned here, so a caller that needs the label,
        // as the daily result does, has to pass true.
        return !showsAmount ? card : card.With(
            Plate(Hue.Sunshine.Paint(Sprites.Tag), 160, 68).Anchored(Anchor.Bottom, 0, 8)
                .With(Readout(out prize._value, Theme.Caption.On(Hue.Sunshine), 140, 60)));
    }
}
