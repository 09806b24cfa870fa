namespace Tovin;

/// <summary>The twelve places that the player fills. The values are stored.</summary>
public enum CustomizationSlotIds
{
    Fenwyn,
    Yarrin,
    Lirra,
    Bexa,
    Npc,
    S1,
    S2,
    S3,
    S4,
    S5,
    S6,
    TypeScene,
}
