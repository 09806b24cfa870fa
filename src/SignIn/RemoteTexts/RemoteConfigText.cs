namespace Velmora.Zolvy;

/// <summary>
/// Shows one remote value in the label on its node. The boot waits for it, so the node must be active from the start.
/// </summary>
public sealed class RemoteConfigText : Component
{
    internal string _remoteConfigName = "";
    internal string _fallbackText = "";

    public bool Initialized { get; private set; }

    protected override void OnStart() => StartRoutine(Prepare());

    private IEnumerator Prepare()
    {
        yield return Wait.Until(() => QuillorApi.Initialized);
        yield return Fill();
    }

    private async Task Fill()
    {
        Get<Label>()!.Text = await RemoteConfig.StringRemoteConfig(_remoteConfigName, _fallbackText);
        Initialized = true;
    }
}
