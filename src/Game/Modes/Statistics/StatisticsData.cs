/*
 * Builds the small dictionaries that describe statistics events, a new one per call, and derives
 * the values that go into them. Session ids are put together from device, clock and chance.
 * GetParent and GetCharacter climb from a touched node towards the root to find what it belongs
 * to, and both stop at a node that IsGirl accepts.
 */
using Payload = System.Collections.Generic.Dictionary<string, object>;

namespace Tovin.Statistics;

/// <summary>Builds the payloads of statistics events.</summary>
public static class StatisticsData
{
    /// <summary>
    /// Eight hours after the Unix epoch, so a count from here is 28,800 below the Unix timestamp:
    /// 29,056 becomes 256, which the id shows as hexadecimal 100.
    /// </summary>
    private static readonly DateTimeOffset SessionOrigin = DateTimeOffset.UnixEpoch.AddHours(8);

    /// <summary>A new id at every read.</summary>
    public static string GetSessionID
    {
        get
        {
            var world = World.Current;
            var seconds = (int)Math.Round((Time.Clock.GetUtcNow() - SessionOrigin).TotalSeconds);
            var microseconds = (int)MathF.Round((float)Time.Now * 1_000_000);
            // From 0 to 999,999,999, so at most eight hexadecimal digits; it separates ids made on
            // like devices at the same moment.
            var chance = world.Random.Next(1_000_000_000);
            var system = $"{world.Texts.SystemLanguage}-{world.Host.Device.SystemFamily}";
            var id = $"{system}-{seconds:X}-{microseconds:X}-{chance:X}";
            Log.Info($"Generated session ID: {id}");
            return id;
        }
    }

    public static Payload GetBunnerData(string banner, string sceneName) =>
        new() { ["banner"] = banner, ["scene"] = sceneName };

    public static Payload GetSceneData(string sceneName, string sessionId) =>
        new() { ["scene"] = sceneName, ["sessionID"] = sessionId };

    public static Payload GetCharacterItemData(string characterName, string itemName, string sceneName) =>
        new() { ["character"] = characterName, ["item"] = itemName, ["scene"] = sceneName };

    public static Payload GetCharacterSceneData(string characterName, string sceneName) =>
        new() { ["character"] = characterName, ["scene"] = sceneName };

    public static Payload GetButtonPushData(string button, string sceneName) =>
        new() { ["button"] = button, ["scene"] = sceneName };

    public static Payload GetItemSlotData(string item, string slot, string sceneName) =>
        new() { ["item"] = item, ["slot"] = slot, ["scene"] = sceneName };

    public static Payload GetCharacterSlotData(string character, string slot, string sceneName) =>
        new() { ["character"] = character, ["slot"] = slot, ["scene"] = sceneName };

    public static Payload GetItemTapData(string item, string sceneName) => new() { ["item"] = item, ["scene"] = sceneName };

    /// <summary>
    /// Gives an empty string when the node has no states container.
    /// </summary>
    public static string GetAllStates(Node node) =>
        string.Join(", ", node.GetAllInChildren<StatesContainer>().Select(container => container.CurrentState));

    /// <summary>The girl, or the static object or prop, that a node is a part of; else its root.</summary>
    public static Node GetParent(Node node) =>
        node.Parent is { } parent && !IsGirl(node) && !parent.Name.Contains("STATIC") && !parent.Name.Contains("PROPS")
            ? GetParent(parent)
            : node;

    /// <summary>The girl that a node is a part of; else its root.</summary>
    public static Node GetCharacter(Node node) => node.Parent is { } parent && !IsGirl(node) ? GetCharacter(parent) : node;

    /// <summary>
    /// The match is case-sensitive and tests the starting node too. From Hair in CHA_A/Head/Hair
    /// both climbs end at CHA_A. From Bulb in STATIC_Room/Lamp/Bulb, GetParent ends at Lamp, just
    /// below the STATIC node, while GetCharacter goes on to the root.
    /// </summary>
    private static bool IsGirl(Node node) => node.Name.Contains("CHA_");
}
