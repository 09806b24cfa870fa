namespace Tovin;

/// <summary>The musicians, in the order of their songs.</summary>
public enum NpcType
{
    Npc1,
    Npc2,
    Npc3,
    Npc4,
    Npc5,
}
