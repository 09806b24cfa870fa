/*
 * Tests item types: HasFlag needs all the bits of flag, HasAnyFlag at least one, while IsForGirl
 * compares whole values.
 */
namespace Tovin.Config;

public static class ItemTypeHelper
{
    public static bool HasFlag(ItemType keys, ItemType flag) => (keys & flag) == flag;

    public static bool HasAnyFlag(ItemType keys, ItemType flag) => (keys & flag) != 0;

    /// <summary>Whether a girl wears or plays it.</summary>
    public static bool IsForGirl(this ItemType type) => type is ItemType.Hair or ItemType.Outfit or ItemType.Instr;
}
