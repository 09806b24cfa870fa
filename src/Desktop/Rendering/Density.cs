namespace Tovin.Desktop.Rendering;

/// <summary>
/// Pictures are rasterised at a ladder of scales, four levels to a doubling, so that near sizes share one.
/// </summary>
internal static class Density
{
    public const int LevelsPerDoubling = 4;

    private const float Slack = 0.05f;

    /// <summary>The lowest level that is sharp at this scale.</summary>
    public static int LevelOf(float scale) => (int)MathF.Ceiling(MathF.Log2(scale) * LevelsPerDoubling - Slack);

    public static float ScaleOf(int level) => MathF.Pow(2, (float)level / LevelsPerDoubling);
}
