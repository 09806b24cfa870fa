namespace Tovin.Engine;

/// <summary>The weights of the game's typeface.</summary>
public enum Font
{
    Regular,
    Bold,
    Black,
}

public interface ITypefaces
{
    /// <summary>How far the pen moves after a character, in ems.</summary>
    float Advance(Font font, char character);
}
