using Newtonsoft.Json;

namespace Tovin.Tunewick.Data;

/// <summary>An item that a story level asks for.</summary>
public class Requirement
{
    public CustomizationSlotIds Slot { get; set; }

    public string Item { get; set; } = "";

    public bool SetToAllCharacters { get; set; }

    [JsonIgnore]
    public bool IsSatisfied { get; set; }

    [JsonIgnore]
    public bool IsCustomizing { get; set; }
}
