/*
 * Pairs one voice of a Take with the notes Arranger made for it.
 */
using Tovin.Composer.Notation;

namespace Tovin.Composer.Arranging;

public sealed record Track(Voice Voice, IReadOnlyList<Note> Notes);
