namespace Tovin.Manipulation.Controllers;

public class InstrumentMovableObject : MovableObject
{
    internal SoundType _soundType;
    internal CharacterBodyState _stateChar = CharacterBodyState.Unknown;
    internal Node? _graphicsAdditionalItem;

    public static event Action? OpenRecordWnd;

    public SoundType SoundType => _soundType;

    /// <summary>The pose of the girl who holds it.</summary>
    public CharacterBodyState StateChar => _stateChar;

    /// <summary>The part that is hidden once the girl has been handed one of the <see cref="AdditionalItems"/>.</summary>
    public Node? GraphicsAdditionalItem => _graphicsAdditionalItem.OrNull();

    public List<AdditionalItem> AdditionalItems { get; set; } = [];

    /// <summary>Destroyed together with the instrument.</summary>
    public List<MovableObject> SpawnedAdditionalObjects { get; set; } = [];

    public void OpenRecordWindow() => OpenRecordWnd?.Invoke();

    protected override void OnDestroy()
    {
        SpawnedAdditionalObjects.ForEach(item => item.Node.Destroy());
        SpawnedAdditionalObjects.Clear();
    }
}
