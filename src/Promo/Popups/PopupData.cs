namespace Kastelo.DTO;

/// <summary>One popup, ready to show.</summary>
public sealed class PopupData
{
    public Sprite? background { get; set; }

    public Sprite? play_button { get; set; }

    /// <summary>The media file.</summary>
    public byte[] body { get; init; } = [];

    public string link { get; init; } = "";

    /// <summary>The id of the promoted app.</summary>
    public string? name { get; init; }

    /// <summary>The media file's copy in the cache.</summary>
    public string path { get; init; } = "";
}
