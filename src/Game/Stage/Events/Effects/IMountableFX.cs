namespace Tovin.Animation;

/// <summary>An effect that attaches to several nodes.</summary>
public interface IMountableFX
{
    int MountPointsCount { get; }

    void SetMountPoint(int idx, Node? mount);

    Node? GetMountPoint(int idx);
}
