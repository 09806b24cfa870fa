namespace Tovin.Scenes.Stage;

/// <summary>Where the panes stand, from the back to the front. The performers are at 0.</summary>
internal static class Depths
{
    public const float Far = -14;
    public const float Sky = -11;
    public const float Middle = -4;
    public const float Floor = -1.1f;

    // What stands on the floor keeps close to it, or it would slide over the boards when the camera moves.
    public const float Props = -1;
    public const float BackDecor = -0.8f;
    public const float BehindBand = -0.5f;
    public const float Overhead = -0.4f;
    public const float BeforeBand = 0.6f;
    public const float Air = 1.5f;
    public const float Front = 2.5f;
}
