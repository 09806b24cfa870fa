/*
 * Reads the JSON note maps of a song and converts positions counted in elements to seconds. Of
 * measures one stem for the length and calls Read per segment and number, which checks the
 * structure before it builds the notes.
 */
using System.Text.Json.Nodes;

namespace Tovin.Composer.Tests;

/// <summary>A committed note map, timed as the game times it: the elements share the clip's length.</summary>
internal sealed record ShippedMap(
    string Segment, int Number, int Elements, double Seconds, IReadOnlyList<ShippedMap.Note> Notes)
{
    public static ShippedMap[] Of(string song)
    {
        double clipSeconds = Shipped.Stem(song, "A", "Bass").Seconds();
        // Yields 16 maps, segment by segment and by number within each. Tests that pick maps by
        // position depend on this order.
        return
        [
            .. from segment in Shipped.Segments
               from number in Enumerable.Range(1, 4)
               select Read(song, segment, number, clipSeconds),
        ];
    }

    private static ShippedMap Read(string song, string segment, int number, double clipSeconds)
    {
        string name = $"{song}_{segment}_{number}";
        JsonNode map = JsonNode.Parse(File.ReadAllText($"{Shipped.Assets}/data/TapmapConfig/Tapmaps/{name}.json"))!;
        Assert.Equal((name, song, segment), ((string?)map["Name"], (string?)map["SongId"], (string?)map["SegmentId"]));

        JsonArray[] elements =
            [.. map["Elements"]!["$values"]!.AsArray().Select(element => element!["Actions"]!["$values"]!.AsArray())];
        // Four actions in zone order per element mean that the notes come out sorted by start,
        // then by zone.
        Assert.All(elements, actions => Assert.Equal([0, 1, 2, 3], actions.Select(action => (int)action!["Zone"]!)));

        // With 16 elements in 32 s a part lasts 2 s, so a Duration of 3 becomes a hold of 6 s. An
        // action without Duration becomes a tap of length zero.
        double part = clipSeconds / elements.Length;
        IEnumerable<Note> notes =
            from element in elements.Index()
            from action in element.Item
            where !((string)action["$type"]!).Contains("EmptyAction")
            select new Note(element.Index * part, ((int?)action["Duration"] ?? 0) * part, (int)action["Zone"]!);
        return new ShippedMap(segment, number, elements.Length, clipSeconds, [.. notes]);
    }

    public sealed record Note(double Start, double Seconds, int Zone)
    {
        public double End => Start + Seconds;

        public bool IsHold => Seconds > 0;
    }
}
