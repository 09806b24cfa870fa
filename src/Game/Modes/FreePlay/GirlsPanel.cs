namespace Tovin.Tunewick;

/// <summary>Free play's main panel: either the controls for dressing the stage, or those for watching the show.</summary>
public class GirlsPanel : Component
{
    internal Node _customMode = null!;
    internal Node _sceneMode = null!;
    internal Replay _replay = null!;

    public Replay Replay => _replay;

    public bool IsSceneMode { get; private set; }

    public void SetSceneMode(bool isActive)
    {
        IsSceneMode = isActive;
        _customMode.Active = !isActive;
        _sceneMode.Active = isActive;
    }

    protected override void OnStart() => SetSceneMode(IsSceneMode);

    protected override void OnDisable() => SetSceneMode(false);
}
