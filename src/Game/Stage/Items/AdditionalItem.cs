namespace Tovin.Manipulation.Controllers;

/// <summary>A prop that comes with an instrument, such as a drumstick.</summary>
/// <param name="ItemPrefab">The template whose name is spawned.</param>
/// <param name="Slot">A part of the name of the girl's slot that gets it.</param>
/// <param name="DelayShowtime">Seconds to wait, after the prop before it.</param>
public record AdditionalItem(Node ItemPrefab, string Slot, float DelayShowtime = 0);
