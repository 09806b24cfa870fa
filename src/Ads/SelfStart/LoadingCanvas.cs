/*
 * Turns a loading image two degrees per frame, so its speed follows the frame rate: 60 frames a
 * second give 120 degrees.
 */
namespace TrezzikGames.AdvertisementPlugin;

public sealed class LoadingCanvas : Component
{
    private const float DegreesPerFrame = 2;

    internal Group _canvasGroup = null!;
    internal Image _loadingImage = null!;

    /// <summary>Turns a spinner by one frame's worth.</summary>
    public static void Turn(Image spinner) => spinner.Node.LocalEulerAngles += new Vector3(0, 0, DegreesPerFrame);

    protected override void OnFrame() => Turn(_loadingImage);
}
