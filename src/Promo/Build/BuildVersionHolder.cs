namespace Kastelo.Utility;

/// <summary>The facts about this build that the server gates and the analytics ask for.</summary>
public class BuildVersionHolder : Component
{
    public Store StoreName { get; internal set; }

    /// <summary>The version that people see.</summary>
    public string Version { get; internal set; } = "";

    /// <summary>The build number.</summary>
    public int BundleId { get; internal set; }

    /// <summary>For build tools; a running app has no project settings to write to.</summary>
    public void ApplyToProjectSettings()
    {
    }
}
