/*
 * Turns its image by a fixed angle on each frame while shown, so a full circle takes 180 frames.
 */
namespace Velmora.Zolvy;

/// <summary>The spinner.</summary>
public sealed class ProcessWindowPresenter : WindowPresenter
{
    private const float DegreesPerFrame = 2;

    internal Image _loadingImage = null!;

    protected override void OnFrame()
    {
        if (Enabled)
        {
            _loadingImage.Node.LocalEulerAngles += new Vector3(0, 0, DegreesPerFrame);
        }
    }
}
