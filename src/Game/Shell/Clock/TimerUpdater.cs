namespace Tovin.TimeManagement;

/// <summary>Steps the runtime timer once a frame, if the container has one.</summary>
public sealed class TimerUpdater : SceneObject
{
    [Dependency] public IRuntimeTimer? RunTimeTimer { get; private set; }

    protected override void OnStart() => Node.KeepAcrossScenes();

    protected override void OnFrame() => RunTimeTimer?.Update();
}
