/*
 * Sorts catalogue entries by kind. Values count up from zero in this order, so inserting one
 * shifts those after it.
 */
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
