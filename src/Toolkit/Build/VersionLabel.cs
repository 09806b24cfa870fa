namespace Tovin.BuildUtils;

/// <summary>Shows the game's version in the <see cref="Label"/> of its node.</summary>
public class VersionLabel : Component
{
    public const string VersionKey = "SETTINGS_VERSION";
    public const string VersionAssetName = "Version";
    public const string DefaultVersion = "0";

    private Label _versionText = null!;

    /// <summary>The version as the player is shown it, here and anywhere else.</summary>
    public static string ReadVersion()
    {
        if (World.Current.Resources.LoadText(VersionAssetName) is { } version)
        {
            return version;
        }

        Log.Warning("[TovinBuildUtils: VersionLabel] Can't find version file");
        return DefaultVersion;
    }

    protected override void OnWake()
    {
        _versionText = Get<Label>()!;
        _versionText.Text = string.Format(World.Current.Texts.Get(VersionKey), ReadVersion());
    }
}
