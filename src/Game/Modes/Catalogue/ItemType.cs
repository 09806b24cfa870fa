namespace Tovin.Config;

public enum ItemType
{
    Hair,
    Outfit,
    Instr,
    Npc,
    S1BackDec,
    S2FloorDec,
    S3SideDec,
    S4UpDec,
    S6SideEffect,
    S5UpEffect,
    Character,
    Scene,
}

public static class ItemTypeHelper
{
    public static bool HasFlag(ItemType keys, ItemType flag) => (keys & flag) == flag;

    public static bool HasAnyFlag(ItemType keys, ItemType flag) => (keys & flag) != 0;
}
