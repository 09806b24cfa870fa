using Tovin.Tunewick.Data;
using Velmora.Zolvy;

/// <summary>Starts the game afresh after a sign-in, so that it reads the account's progress.</summary>
public sealed class AuthorizationController : SceneObject
{
    internal string _startScene = SceneNames.Start;

    private Boot? _boot;

    public void OnSuccessfulAuthorization() => World.Current.Scenes.Load(_startScene);

    protected override void OnWake()
    {
        base.OnWake();
        _boot = Boot.Instance;
        Node.KeepAcrossScenes();
    }

    protected override void OnEnable()
    {
        _boot?.Restarted += OnSuccessfulAuthorization;

        // Progress that came from the cloud is not on this machine until it is saved, and would go with the account.
        ZolvyAccessManager.Instance?.AccountDeleted += SaveStore.SaveAll;
    }

    protected override void OnDisable()
    {
        _boot?.Restarted -= OnSuccessfulAuthorization;
        ZolvyAccessManager.Instance?.AccountDeleted -= SaveStore.SaveAll;
    }
}
