namespace Tovin.Composer.Notation;

/// <summary>An instrument or a musician: the voices that end up together in one file.</summary>
public sealed record Player(string Name, Role Role, List<Voice> Voices);
