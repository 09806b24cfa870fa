namespace Tovin.Engine;

/// <summary>Describes a named sound. One of its variations is picked at random for each play.</summary>
/// <param name="Name">The name it is played by.</param>
/// <param name="Variations">Its clips.</param>
public sealed record GroupDefinition(string Name, params IReadOnlyList<SoundClip> Variations)
{
    /// <summary>The name of the bus it plays on, if any.</summary>
    public string? Bus { get; init; }

    /// <summary>How many voices may play at once; one more takes the place of the oldest.</summary>
    public int Voices { get; init; } = 1;

    /// <summary>A fixed trim under the group's changing volume.</summary>
    public float Gain { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>
    /// Sounds as soon as it can instead of after <see cref="Mixer.Latency"/>: right for the answer to a tap, wrong for
    /// anything that must keep time with music.
    /// </summary>
    public bool IsPrompt { get; init; }
}
