using Tovin.Scenes.Kit;
using Tovin.Tunewick;
using static Tovin.Scenes.Kit.Widgets;

namespace Tovin.Scenes.Modes;

/// <summary>Shows which girl a shop is for, by leaving the rest of the stage in the shade.</summary>
internal static class Spotlight
{
    /// <summary>As a share of the screen's width, since the stage grows with that.</summary>
    private const float BeamWidth = 0.36f;
    private const float FadesPerSecond = 3;

    private static readonly Color Shade = Theme.Dim.WithAlpha(0.5f);

    public static RectNode On(BasePrepareScreen screen)
    {
        var group = new Group { Alpha = 0 };
        var beam = Band("Beam", Sprites.Spotlight, 0.5f - BeamWidth / 2, 0.5f + BeamWidth / 2).With(
            group,
            Band("ShadeLeft", null, -1 / BeamWidth, 0),
            Band("ShadeRight", null, 1, 1 + 1 / BeamWidth));
        return Area("Spotlight", beam, new EveryFrame { Refresh = () => Follow(screen, group) });
    }

    private static void Follow(BasePrepareScreen screen, Group beam)
    {
        var girl = screen.CurrentSlot as CharacterSlot;
        beam.Alpha = Math.Clamp(beam.Alpha + (girl is null ? -1 : 1) * FadesPerSecond * Time.Delta, 0, 1);
        if (girl is not null)
        {
            beam.Node.At(Canvas.FromScreen(screen.Camera.WorldToScreen(girl.Node.Position).AsVector2()).X, 0);
        }
    }

    private static RectNode Band(string name, Sprite? sprite, float from, float to) =>
        Area(name, new Image(sprite) { Color = Shade }).Spanning(new Vector2(from, 0), new Vector2(to, 1));
}
