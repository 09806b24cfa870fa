namespace Tovin;

/// <summary>Who performs or speaks. The values are stored.</summary>
public enum Characters
{
    Fenwyn,
    Yarrin,
    Lirra,
    Bexa,
    NpcCat,
    NpcDorvik,
    NpcSoliv,
}
