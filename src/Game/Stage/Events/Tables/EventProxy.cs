/*
 * Copies the state names and times that sounds and effects share. The derived proxies call
 * TakeTiming when they are made from an event and GiveTiming when they fill one, and handle their
 * own attributes themselves.
 */
using System.Xml.Serialization;

namespace Tovin.Animation;

/// <summary>The attributes that every event of a table has.</summary>
public abstract class EventProxy
{
    [XmlAttribute]
    public string? SubStateName { get; set; }

    [XmlAttribute("AnimationName")]
    public string? AnimName { get; set; }

    [XmlAttribute]
    public float TimeToPlay { get; set; }

    [XmlAttribute]
    public float TimeToStop { get; set; }

    protected void TakeTiming(IAnimationEvent source)
    {
        SubStateName = source.SubStateName;
        AnimName = source.AnimationName;
        // An event with a sub-state name is written to play at 0, whatever its own time was.
        TimeToPlay = string.IsNullOrEmpty(source.SubStateName) ? source.TimeToPlay : 0;
        TimeToStop = source.TimeToStop;
    }

    protected void GiveTiming(IAnimationEvent target)
    {
        target.SubStateName = SubStateName;
        target.AnimationName = AnimName;
        target.TimeToPlay = TimeToPlay;
        target.TimeToStop = TimeToStop;
    }
}
