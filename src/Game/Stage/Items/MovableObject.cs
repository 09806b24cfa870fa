/*
 * Adds to a spawned object what the stage needs to handle it: a sort index, visibility, a
 * placement sound and an event for finished interactions. On waking it cleans its name before the
 * base class uses that name for the catalogue lookup and finds the graphics that SetVisible
 * switches.
 */
namespace Tovin.Manipulation.Controllers;

/// <summary>A stage item: a performer, an instrument, an outfit, a stage set, a piece of decor.</summary>
public class MovableObject : SpawnableObject
{
    internal int _sortIndex;

    public event Action<InteractiveObject>? InteractionComplete;

    public Sprite? SpriteForPanel { get; set; }

    /// <summary>Shown while the item is neither owned nor for sale.</summary>
    public Sprite? LockedSpriteForPanel { get; set; }

    public HandState HandState => HandState.RightHand;

    public int SortIndex => _sortIndex;

    public void SetSortIndex(int index) => _sortIndex = index;

    public void SetVisible(bool isVisible) => Graphics.OrNull()?.Active = isVisible;

    public virtual void PlayPlacedSound(DropInfo dropInfo)
    {
        if (dropInfo.Type is DropType.Drop or DropType.Surface)
        {
            Sound.ItemDrop.Play();
        }
    }

    /// <summary>
    /// Refuses one exact, case-sensitive surface name; a null name passes.
    /// </summary>
    public bool CanBePlacedAt(string? surfaceName, int layer) => surfaceName != "CantBePlaced";

    public void OnInteractionComplete(InteractiveObject otherObject) => InteractionComplete?.Invoke(otherObject);

    public void DisableHandObjectCollision()
    {
        foreach (var hand in GetAllInChildren<HandSlotDropDetector>())
        {
            // An empty hand, or an item without a Collision node or a collider on it, is passed
            // over.
            hand.AttachedMovableObject?.Node.Find("Collision")?.Get<Collider>()?.Enabled = false;
        }
    }

    protected override void OnWake()
    {
        // Must come before base.OnWake, which looks up ItemInfo by name; a copy mark left in would
        // spoil the key.
        Node.Name = Name.Replace(Template.CopyMark, "");
        base.OnWake();
    }
}
