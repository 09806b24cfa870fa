using Tovin.Composer.Notation;

namespace Tovin.Composer.Arranging;

/// <summary>All that one player plays in one section, ready to be recorded.</summary>
public sealed record Take(Section Section, Role Role, IReadOnlyList<Track> Tracks);
