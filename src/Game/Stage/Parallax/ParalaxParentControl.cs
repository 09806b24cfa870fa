using System.Collections;

namespace Tovin.Paralax;

/// <summary>Lends decorations to whichever trigger is present under it, so that they move with that stage set.</summary>
public class ParalaxParentControl : Component
{
    internal Node[] _childs = [];

    private readonly Dictionary<Node, (Vector3 Position, Quaternion Rotation)> _defaultPositions = [];
    private ParalaxParentTrigger? _trigger;

    protected override void OnEnable() => StartRoutine(GetTrigger());

    protected override void OnDisable()
    {
        StopRoutines();
        TakeBack();
    }

    private IEnumerator GetTrigger()
    {
        yield return Wait.EndOfFrame;
        while (_trigger is null)
        {
            yield return Wait.EndOfFrame;
            _trigger = GetAllInChildren<ParalaxParentTrigger>().Find(trigger => trigger.IsRunning);
        }

        _trigger.OnDisableElement += OnDisableElement;
        foreach (var decoration in _childs)
        {
            _defaultPositions.TryAdd(decoration, (decoration.LocalPosition, decoration.LocalRotation));
            PutHome(decoration);
            decoration.SetParent(_trigger.Node);
        }
    }

    private void OnDisableElement()
    {
        TakeBack();
        if (Node.IsActiveInWorld)
        {
            StartRoutine(GetTrigger());
        }
    }

    // The trigger may be about to be destroyed, and would take the decorations with it.
    private void TakeBack()
    {
        if (_trigger is not null)
        {
            _trigger.OnDisableElement -= OnDisableElement;
            _trigger = null;
            Array.ForEach(_childs, PutHome);
        }
    }

    private void PutHome(Node decoration)
    {
        decoration.SetParent(Node);
        (decoration.LocalPosition, decoration.LocalRotation) = _defaultPositions[decoration];
    }
}
