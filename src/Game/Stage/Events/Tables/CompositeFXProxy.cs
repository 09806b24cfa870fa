/*
 * Carries a CompositeFXEvent to and from the attributes of a table. Mount points are written as
 * node names; the effect container is not written, but found again under the controller on
 * loading.
 */
using System.Xml.Serialization;
using Tovin.Engine.Extensions;

namespace Tovin.Animation;

/// <summary>An effect of a table. Unlike a sound, it stops at time 0 unless the table says otherwise.</summary>
public class CompositeFXProxy : EventProxy
{
    public CompositeFXProxy()
    {
    }

    public CompositeFXProxy(CompositeFXEvent source)
    {
        TakeTiming(source);
        StayOnScene = source.StayOnScene;
        FXName = source.FXName;
        // Only nodes that are there give a name, so gaps close up: a node, a null and a node are
        // written as two names.
        MountPoints =
            [.. Enumerable.Range(0, source.MountPointsCount).Select(i => source.GetMountPoint(i)?.Name).OfType<string>()];
    }

    [XmlAttribute]
    public bool StayOnScene { get; set; }

    [XmlAttribute]
    public string? FXName { get; set; }

    /// <summary>Node names, written with spaces between them.</summary>
    [XmlAttribute]
    public string[]? MountPoints { get; set; }

    public CompositeFXEvent LoadSettings(CompositeFXEvent target, Node controller)
    {
        GiveTiming(target);
        target.FXName = FXName;
        target.StayOnScene = StayOnScene;
        // The name and the container must be set before the mount points, because SetMountPoint
        // asks them how many places the effect has and ignores an index beyond that.
        target.FXContainer = controller.GetInChildren<FXContainer>();
        foreach (var (index, name) in (MountPoints ?? []).Where(name => name.Length > 0).Index())
        {
            target.SetMountPoint(index, controller.FindChildRecoursively(name));
        }

        return target;
    }
}
