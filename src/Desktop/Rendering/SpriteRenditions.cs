namespace Tovin.Desktop.Rendering;

/// <summary>
/// The sizes in which one sprite has been rasterised, and the choice of when another is worth making.
/// </summary>
internal sealed class SpriteRenditions(float longestSide)
{
    /// <summary>A size is no passing moment of a zoom once it has been asked for in so many frames running.</summary>
    private const int FramesToSettle = 10;

    /// <summary>
    /// A picture of more pixels across than this is scenery: dear to redraw, and fine when a little soft.
    /// </summary>
    private const int ScenerySide = 1500;

    private readonly List<Rendition> _all = [];
    private readonly Dictionary<int, (int Since, int Last)> _wanted = [];

    public void Add(Rendition rendition) => _all.Add(rendition);

    /// <summary>The closest level, a finer one for choice.</summary>
    public Rendition? Nearest(int level, bool readyOnly)
    {
        _all.RemoveAll(static rendition => rendition.Slot.IsLost);
        Rendition? nearest = null;
        foreach (var rendition in _all)
        {
            if ((rendition.IsReady || !readyOnly) && (nearest is null || Misfit(rendition) < Misfit(nearest)))
            {
                nearest = rendition;
            }
        }

        return nearest;

        int Misfit(Rendition rendition) => Math.Max(rendition.Level - level, 2 * (level - rendition.Level));
    }

    public bool Needs(int level, int frame) => (Nearest(level, readyOnly: false)?.Level - level) switch
    {
        0 or 1 => false,
        >= -1 and <= Density.LevelsPerDoubling when longestSide * Density.ScaleOf(level) > ScenerySide => false,
        > -Density.LevelsPerDoubling and <= Density.LevelsPerDoubling => HasSettledAt(level, frame),
        _ => true,
    };

    private bool HasSettledAt(int level, int frame)
    {
        var since = _wanted.TryGetValue(level, out var run) && run.Last >= frame - 1 ? run.Since : frame;
        _wanted[level] = (since, frame);
        return frame - since >= FramesToSettle;
    }
}
