/*
 * Slides a node to either side of its resting place in four equal linear steps, and reports while
 * it runs.
 */
namespace Velmora.Zolvy;

/// <summary>Shakes its head: right, left and back to the middle.</summary>
public sealed class EnterCodeShaking : Component, IDisposable
{
    internal RectNode _rectTransform = null!;
    internal int _amplitude;
    internal float _duration = 1;

    private Tween? _shake;
    private float _restX;

    public bool Shaking => _shake is { IsRunning: true };

    public void StartAnimation()
    {
        // Kills a shake that is still running; the new one still ends at the rest position read on
        // waking.
        Dispose();
        var sequence = new Sequence(Node);
        // With a rest at 5 and an amplitude of 10, X goes to 15, 5, -5 and 5.
        foreach (var offset in new[] { _amplitude, 0, -_amplitude, 0 })
        {
            sequence.Then(_rectTransform.SlideXTo(_restX + offset, _duration / 4).Eased(Ease.Linear));
        }

        _shake = sequence;
    }

    public void Dispose() => _shake?.Kill();

    protected override void OnWake() => _restX = _rectTransform.AnchoredPosition.X;
}
