namespace Tovin.Tunewick;

/// <summary>The picture of one prize.</summary>
public class BriefingScreenRewardElement : SceneObject
{
    internal Image _image = null!;
    internal Label? _value;
    internal Node _acquiredSign = null!;

    [Dependency]
    public MovableObjectSpawner MovableObjectSpawner { get; set; } = null!;

    [Dependency]
    public UIController UiController { get; set; } = null!;

    public void Init(Reward reward, bool displayActiveIcons)
    {
        // Its panel is enabled before it wakes.
        BuildUp();
        _acquiredSign.Active = reward.IsAcquired;
        switch (reward)
        {
            case SoftReward coins:
                var hub = GetInParents<GameplayInterface>()!;
                var pictures = displayActiveIcons ? hub.RewardSprites : hub.RewardSpritesEmpty;
                _image.Sprite = pictures.ElementAtOrDefault(coins.RewardSpriteIndex);
                _value?.Text = $"{coins.SoftAmount}";
                break;
            case ItemReward item:
                var template = MovableObjectSpawner.FindSpawnObject(item.ItemId) as MovableObject;
                _image.Sprite = displayActiveIcons ? template?.SpriteForPanel : template?.LockedSpriteForPanel;
                break;
        }

        // A stored reward may name a picture or an item that is gone, and an image with no sprite is a white box.
        _image.Enabled = _image.Sprite is not null;
    }
}
