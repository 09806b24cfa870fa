namespace Tovin.UI;

/// <summary>The picture that stands for a stage item in a <see cref="CharacterSlotView"/>.</summary>
public sealed class CharacterSlotPrerender : Component
{
    public Sprite? Sprite { get; set; }
}
