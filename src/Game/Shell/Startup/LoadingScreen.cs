/// <summary>The last step of the start-up: reloads the stored state and goes on to the game.</summary>
public sealed class LoadingScreen : SceneObject
{
    [Dependency] public UIController UiController { get; private set; } = null!;

    [Dependency] public SceneController SceneController { get; private set; } = null!;

    [Dependency] public UserState UserState { get; private set; } = null!;

    [Dependency] public ZizoverConfig Config { get; private set; } = null!;

    protected override void OnWake()
    {
        base.OnWake();
        UiController.Reset();
        SceneController.Reset();
        UserState.Reset();
        Config.Reset();
        SceneController.SwitchScene(SceneNames.Game);
    }
}
