namespace Tovin.Engine;

/// <summary>A graphic that shows one picture, on the stage or in a canvas.</summary>
public interface IShowsSprite
{
    Sprite? Sprite { get; set; }
}
