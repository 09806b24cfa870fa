/*
 * Carries a SoundEvent to and from the attributes of a table. Its parent node is written as a name
 * and looked up again under the controller on loading.
 */
using System.Xml.Serialization;
using Tovin.Engine.Extensions;

namespace Tovin.Animation;

public class AudioEventProxy : EventProxy
{
    /// <summary>
    /// XmlSerializer creates the object here before it reads the attributes, so a sound without a
    /// TimeToStop keeps -1 and gets no stop handler.
    /// </summary>
    public AudioEventProxy() => TimeToStop = -1;

    public AudioEventProxy(SoundEvent source)
    {
        TakeTiming(source);
        ParentSound = source.ParentSound?.Name ?? "";
        IsSmooth = source.IsSmooth;
        Smooth = source.Smooth;
        Sound = source.Sound;
    }

    /// <summary>The name of the node at which the sound plays; without one, the controller's own.</summary>
    [XmlAttribute]
    public string? ParentSound { get; set; }

    [XmlAttribute]
    public bool IsSmooth { get; set; }

    [XmlAttribute]
    public float Smooth { get; set; }

    [XmlAttribute]
    public Sound Sound { get; set; } = Sound.Tap;

    public SoundEvent LoadSettings(SoundEvent target, Node controller)
    {
        GiveTiming(target);
        target.Sound = Sound;
        // Null makes the event play at its TargetObject, which is the controller's node.
        target.ParentSound = string.IsNullOrEmpty(ParentSound) ? null : controller.FindChildByName(ParentSound);
        target.TargetObject = controller;
        target.IsSmooth = IsSmooth;
        target.Smooth = Smooth;
        return target;
    }
}
