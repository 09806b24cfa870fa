namespace Tovin.Manipulation.Controllers;

/// <summary>An item with a body of its own that wears a cloth.</summary>
public class SethMovableObject : MovableObject
{
    internal SpawnSlot? _currentlyWearedClothSlot;
    internal SoundGroup _soundGrup;

    public Skin? Body { get; set; }

    public string? ClothGuid { get; set; }

    public SpawnSlot? CurrentlyWearedClothSlot => _currentlyWearedClothSlot;

    public SoundGroup SoundGroup => _soundGrup;

    public ClothMovableObject? CurrentlyWearedCloth =>
        CurrentlyWearedClothSlot?.AttachedMovableObject as ClothMovableObject;
}
