namespace Tovin.Nattick;

/// <summary>An image that carries an active flag.</summary>
public sealed class StatesActivatableSprite : SimpleActivableObject
{
    public Image? Image => Get<Image>();
}
