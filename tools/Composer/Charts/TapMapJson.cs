/*
 * Builds the JSON as text, from the outside in: Write makes the frame, Element one slice of time
 * and Action one zone within it. Tagged and Tag put the type's full name in front of each object's
 * members.
 */
using static System.FormattableString;

namespace Tovin.Composer.Charts;

/// <summary>Writes a chart as the tagged JSON that the game reads, one element a line.</summary>
public static class TapMapJson
{
    public static string Write(Chart chart, string name, string song, string segment)
    {
        IEnumerable<string> elements = Enumerable.Range(0, chart.Elements).Select(index => Element(chart, index));
        // Invariant keeps the decimal point whatever the culture: 32 elements over 8 seconds give
        // a PartLength of 0.25 and a ClipLength of 8.0.
        return Invariant($$"""
            {
              "$type": "{{Tag("TapMap")}}",
              "Name": "{{name}}",
              "SongId": "{{song}}",
              "SegmentId": "{{segment}}",
              "PartLength": {{chart.Seconds / chart.Elements:0.0#####}},
              "ClipLength": {{chart.Seconds:0.0#####}},
              "Elements": {
                "$type": "System.Collections.Generic.List`1[[{{Tag("ElementData")}}]], System.Private.CoreLib",
                "$values": [
                  {{string.Join(",\n      ", elements)}}
                ]
              }
            }

            """);
    }

    private static string Element(Chart chart, int index)
    {
        // ToDictionary throws if two notes start together in one zone; ChartMaker keeps the notes
        // of a zone apart, so its charts meet this condition.
        var byZone = chart.Notes.Where(note => note.Start == index).ToDictionary(note => note.Zone);
        var actions = Enumerable.Range(0, Chart.Zones).Select(zone => Action(byZone.GetValueOrDefault(zone), zone));
        string array = Tagged("UserAction[]", $"\"$values\":[{string.Join(',', actions)}]");
        return Tagged("ElementData", $"\"Actions\":{array}");
    }

    /// <summary>
    /// A hold is written as a slide whose To is its own zone. It appears only in the element where
    /// it starts, with its Duration in elements; the later elements it covers get an empty action
    /// for that zone.
    /// </summary>
    private static string Action(ChartNote? note, int zone) => note switch
    {
        null => Tagged("EmptyAction", $"\"Zone\":{zone}"),
        { Length: 0 } => Tagged("TapUserAction", $"\"Zone\":{zone}"),
        _ => Tagged("SlideUserAction", $"\"Zone\":{zone},\"To\":{zone},\"Duration\":{note.Length}"),
    };

    private static string Tagged(string type, string members) => $"{{\"$type\":\"{Tag(type)}\",{members}}}";

    private static string Tag(string type) => $"Tovin.Tunewick.Data.{type}, Tunewick.Game";
}
