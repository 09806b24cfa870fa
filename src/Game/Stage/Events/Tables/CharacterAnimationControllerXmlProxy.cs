/*
 * Turns a controller's events into a table that can be written as XML, and a table back into
 * events. The describing constructor splits the one list into sounds and effects; LoadSettings
 * makes new events from both, sounds first, and puts them in place of the controller's list.
 */
using System.Xml.Serialization;

namespace Tovin.Animation;

/// <summary>The root of a performer's event table.</summary>
public class CharacterAnimationControllerXmlProxy
{
    /// <summary>
    /// XmlSerializer can only create a type that has a constructor without parameters.
    /// </summary>
    public CharacterAnimationControllerXmlProxy()
    {
    }

    /// <summary>Describes a controller's events. One with a sub-state name is kept for each state it matches.</summary>
    public CharacterAnimationControllerXmlProxy(
        string name, BaseAnimationController controller, List<AnimationStateInfo> states)
    {
        var leaves = states.SelectMany(state => state.Leaves).ToLookup(string? (leaf) => leaf.FullName);
        // A null SubStateName keeps one copy. Otherwise there are as many copies as leaves with
        // that full name: two leaves write the event twice, and none leaves it out.
        List<IAnimationEvent> events =
        [
            .. controller.AnimationEvents.SelectMany(source =>
                Enumerable.Repeat(source, source.SubStateName is null ? 1 : leaves[source.AnimationName].Count())),
        ];
        Name = name;
        AudioEvents.AddRange(events.OfType<SoundEvent>().Select(sound => new AudioEventProxy(sound)));
        CompositeFXEvents.AddRange(events.OfType<CompositeFXEvent>().Select(effect => new CompositeFXProxy(effect)));
        Log.Info($"Made a backup for \"{controller.Name}\".");
    }

    [XmlAttribute]
    public string? Name { get; set; }

    /// <summary>
    /// With no setter to call, XmlSerializer adds the items it reads to this list, so the list must
    /// exist from the start.
    /// </summary>
    [XmlArrayItem("AudioEvent")]
    public List<AudioEventProxy> AudioEvents { get; } = [];

    [XmlArrayItem("CompositeFX")]
    public List<CompositeFXProxy> CompositeFXEvents { get; } = [];

    public void LoadSettings(BaseAnimationController controller)
    {
        controller.AnimationEvents =
        [
            .. AudioEvents.Select(sound => sound.LoadSettings(new SoundEvent(), controller.Node)),
            .. CompositeFXEvents.Select(effect => effect.LoadSettings(new CompositeFXEvent(), controller.Node)),
        ];
        Log.Info($"Restored events count: {AudioEvents.Count} audio, {CompositeFXEvents.Count} composite fx");
        Log.Info($"\"{controller.Name}\" restored from backup.");
    }
}
