/*
 * Shows one carousel asset and glides between slots. ImagesCarousel drives it: it sets the index
 * first, then calls OneCycle, which starts a routine that interpolates position and scale frame by
 * frame. The callback at the end lets the carousel give the item its next picture.
 */
namespace Velmora.Zolvy;

/// <summary>One moving picture of an <see cref="ImagesCarousel"/>.</summary>
public sealed class CarouselItem : Component
{
    internal Image _image = null!;

    private Routine? _move;

    /// <summary>The slot that it is in, or moving to.</summary>
    public int Index { get; private set; }

    public string Description { get; private set; } = "";

    public CarouselID CarouselID { get; private set; }

    /// <summary>
    /// Deconstructs the record by position, so the targets must keep the order of its parameters.
    /// </summary>
    public void Initialize(CarouselItemAsset asset) => (_image.Sprite, Description, CarouselID) = asset;

    public void Hide() => _image.Enabled = false;

    public void Show() => _image.Enabled = true;

    public void SetPositionIndex(int index) => Index = index;

    /// <summary>Moves to a local place and scale in so many real seconds.</summary>
    public void OneCycle(Vector3 targetPosition, Vector3 targetScale, float duration, Action<CarouselItem>? onEnd) =>
        _move = StartRoutine(Move(targetPosition, targetScale, duration, onEnd));

    /// <summary>
    /// A move that is stopped does not reach its end, so its onEnd is not called.
    /// </summary>
    public void Stop() => _move?.Stop();

    private IEnumerator Move(Vector3 targetPosition, Vector3 targetScale, float duration, Action<CarouselItem>? onEnd)
    {
        var (position, scale) = (Node.LocalPosition, Node.LocalScale);
        // A duration of zero skips the loop, and the item jumps straight to its target.
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.RealDelta;
            // Capped, since the last frame mostly overshoots: 0.7 of 0.65 seconds gives 1, not
            // 1.08.
            var done = Math.Min(1, elapsed / duration);
            Node.LocalPosition = Vector3.Lerp(position, targetPosition, done);
            Node.LocalScale = Vector3.Lerp(scale, targetScale, done);
            yield return null;
        }

        (Node.LocalPosition, Node.LocalScale) = (targetPosition, targetScale);
        onEnd?.Invoke(this);
    }
}
