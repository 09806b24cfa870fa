namespace Tovin.Engine;

/// <summary>The languages of the game's texts. Stored settings hold a member's name.</summary>
public enum Language
{
    English = 10,
    Russian = 30,
}
