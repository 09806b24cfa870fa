namespace Tovin.Manipulation.Controllers;

/// <summary>An outfit or a hairstyle. It only carries the skins that a cloth slot puts on each girl's body.</summary>
public class ClothMovableObject : MovableObject
{
    internal Node? _fenwynGraphics;
    internal Node? _yarrinGraphics;
    internal Node? _lirraGraphics;
    internal Node? _bexaGraphics;

    /// <summary>Whether it hides the wearer's tail.</summary>
    public bool IsHide { get; set; }

    public Node? GetBodyForCharacter(Characters character) => character switch
    {
        Characters.Yarrin => _yarrinGraphics,
        Characters.Lirra => _lirraGraphics,
        Characters.Bexa => _bexaGraphics,
        _ => _fenwynGraphics,
    };
}
