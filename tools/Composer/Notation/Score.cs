namespace Tovin.Composer.Notation;

/// <summary>A score file: a song, a loop or the set of effects.</summary>
/// <param name="Presets">The lines that this score plays with another sound than the band's usual one.</param>
public sealed record Score(string Path, IReadOnlyList<Section> Sections, IReadOnlyDictionary<string, Preset> Presets)
{
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public Section this[string name] =>
        Sections.FirstOrDefault(section => section.Name == name)
        ?? throw Sections[^1].Heading.Error($"the score ends without a section [{name}]");
}
