/*
 * Closes a curtain, runs a callback while it is shut and opens it again. CloseOpenCurtain stores
 * the callback and moves the parts in; the last to arrive starts OpenCurtain, which runs the
 * callback, waits briefly and moves them out. The parts and the half width come from OnStart,
 * which must run first.
 */
using System.Collections;

namespace Tovin.UI;

/// <summary>Draws the two halves of a curtain across the screen, runs a callback behind them and opens them again.</summary>
public sealed class CurtainController : SceneObject
{
    internal float _timeClose = 1;
    internal float _timeOpen = 1;
    private float _halfWidth;
    private List<RectNode> _curtain = [];
    private Action? _callback;

    [Dependency] public UIController UiController { get; private set; } = null!;

    public void CloseOpenCurtain(Action? callback)
    {
        _callback = callback;
        var arrived = 0;
        foreach (var part in _curtain)
        {
            part.MoveXTo(part.WorldScale.X * part.LocalScale.X * _halfWidth, _timeClose).OnComplete(() =>
            {
                // Counts on two parts: the second arrival starts the opening.
                if (++arrived > 1)
                {
                    StartRoutine(OpenCurtain());
                }
            });
        }
    }

    public IEnumerator OpenCurtain()
    {
        _callback?.Invoke();
        // Cleared so that one request runs its callback once.
        _callback = null;
        yield return Wait.Seconds(0.1);
        _curtain.ForEach(part => part.MoveXTo(part.Position.X - part.WorldScale.X * _halfWidth, _timeOpen));
    }

    protected override void OnStart()
    {
        _curtain = [.. Node.Tree().Skip(1).OfType<RectNode>().Where(part => part.IsActiveInWorld)];
        _halfWidth = UiController.RectNode.Size.X / 2;
    }
}
