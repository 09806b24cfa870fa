using System.Collections;

namespace Tovin;

/// <summary>The replay controls of free play. Recording a performance is switched off, so they do nothing.</summary>
public sealed class Replay : SceneObject
{
    internal Image _replayButton = null!;

    public void StopRecord() { }

    public void OnButtonClick() { }

    public IEnumerator ShowPreview()
    {
        yield return Wait.FixedStep;
    }

    protected override void OnWake()
    {
        base.OnWake();
        _replayButton.Node.Active = false;
    }
}
