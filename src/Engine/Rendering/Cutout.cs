namespace Tovin.Engine;

/// <summary>A flat picture on the stage, with its pivot at the node.</summary>
public sealed class Cutout : Graphic, IShowsSprite
{
    /// <summary>How many units of art make one unit of the stage.</summary>
    public const float ArtUnits = 100;

    public Cutout()
    {
    }

    public Cutout(Sprite sprite, int order = 0)
    {
        Sprite = sprite;
        Order = order;
    }

    public Sprite? Sprite { get; set; }

    /// <summary>Where the sprite lies around its pivot, in stage units.</summary>
    public static Rect AreaOf(Sprite sprite) => Rect.Between(sprite.Bounds.Min / ArtUnits, sprite.Bounds.Max / ArtUnits);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not null)
        {
            painter.Draw(Sprite, Node.WorldMatrix, AreaOf(Sprite), Color, Order);
        }
    }
}
