using System.Collections;

namespace Tovin;

/// <summary>The replay controls of free play. Recording a performance is switched off, so they do nothing.</summary>
public sealed class Replay : SceneObject
{
    internal Image _replayButton = null!;

    // Meant for the performance recorder; with recording off nothing raises them.
#pragma warning disable CS0067
    public static event Action<bool>? MuteRecordVoice;

    public static event Action<bool>? EnableRecAudio;
#pragma warning restore CS0067

    [Dependency] public AudioSettings AudioSettings { get; private set; } = null!;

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
