/*
 * Runs one delayed tween at a time over Place, which hides whether the node is positioned by
 * anchor or locally. Tween remembers where it began; TweenBack and the reset on disabling return
 * there.
 */
namespace Tovin.Animation;

/// <summary>Moves its node to a local position, in a canvas an anchored one, and back.</summary>
public class TweenPosition : Component
{
    internal Vector3 _toPosition;
    internal float _tweenTime;
    internal float _tweenDelay;
    internal bool _tweenOnEnable;
    internal bool _resetOnDisable;
    internal bool _cycle;

    /// <summary>
    /// Null until the first Tween; until then TweenBack aims at the current place and disabling
    /// resets nothing.
    /// </summary>
    private Vector3? _initialPosition;
    private Tween? _move;

    private Vector3 Place
    {
        get => Node is RectNode rect ? new Vector3(rect.AnchoredPosition, 0) : Node.LocalPosition;
        set => Node.At(value.X, value.Y, value.Z);
    }

    public void Tween()
    {
        // Taken anew on each call, so a Tween begun midway makes that midway place the start.
        _initialPosition = Place;
        MoveTo(_toPosition).OnComplete(() =>
        {
            if (_cycle)
            {
                // Goes back before Tween records the start again; otherwise the next round would
                // run from the target to itself.
                Place = _initialPosition.Value;
                Tween();
            }
        });
    }

    public void TweenBack() => MoveTo(_initialPosition ?? Place);

    protected override void OnEnable()
    {
        if (_tweenOnEnable)
        {
            Tween();
        }
    }

    protected override void OnDisable()
    {
        if (_resetOnDisable && _initialPosition is { } start)
        {
            // Stopped first, so that the tween cannot move the node away from the restored place.
            _move?.Kill();
            Place = start;
        }
    }

    private Tween MoveTo(Vector3 target)
    {
        _move?.Kill();
        _move = Engine.Tween.Vector(() => Place, place => Place = place, target, _tweenTime, Node);
        return _move.Delayed(_tweenDelay);
    }
}
