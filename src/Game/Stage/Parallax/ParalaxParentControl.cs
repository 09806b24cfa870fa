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
        UpdateParent(_trigger.Node);
    }

    private void OnDisableElement()
    {
        TakeBack();
        if (Node.IsActiveInWorld)
        {
            StartRoutine(GetTrigger());
        }
    }

    private void UpdateParent(Node parent)
    {
        UpdateDictonary();
        UpdatePosition();
        foreach (var decoration in _childs)
        {
            decoration.SetParent(parent);
        }
    }

    /// <summary>Records the decorations' poses at the first hand-over; every later one starts from them.</summary>
    private void UpdateDictonary()
    {
        if (_defaultPositions.Count == 0)
        {
            foreach (var decoration in _childs)
            {
                _defaultPositions[decoration] = (decoration.LocalPosition, decoration.LocalRotation);
            }
        }
    }

    /// <summary>Brings every decoration back under the control, in its recorded pose.</summary>
    private void UpdatePosition()
    {
        foreach (var (decoration, (position, rotation)) in _defaultPositions)
        {
            decoration.SetParent(Node);
            (decoration.LocalPosition, decoration.LocalRotation) = (position, rotation);
        }
    }

    // The trigger may be about to be destroyed, and would take the decorations with it.
    private void TakeBack()
    {
        if (_trigger is not null)
        {
            _trigger.OnDisableElement -= OnDisableElement;
            _trigger = null;
            UpdatePosition();
        }
    }
}
