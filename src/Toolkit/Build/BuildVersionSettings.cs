namespace Tovin.Engine;

/// <summary>Tells the build tools which file holds the version, and which branch is being built.</summary>
public class BuildVersionSettings
{
    public string BuildFilePath = "Assets/Resources/Version.txt";
    public int BranchId = 1;
}
