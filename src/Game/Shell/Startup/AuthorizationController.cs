/// <summary>Starts the game afresh after a sign-in, so that it reads the account's progress.</summary>
public sealed class AuthorizationController : SceneObject
{
    internal string _startScene = SceneNames.Start;

    public void OnSuccessfulAuthorization() => World.Current.Scenes.Load(_startScene);

    protected override void OnWake()
    {
        base.OnWake();
        Node.KeepAcrossScenes();
    }
}
