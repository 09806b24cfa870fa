namespace Velmora.Zolvy;

/// <summary>
/// An endless row of pictures. At every beat each moves one slot towards the first, and the one that leaves comes back
/// at the far end with the next picture. The slots are where the items stand in the scene.
/// </summary>
public sealed class ImagesCarousel : Component
{
    private const float OneCycleSeconds = 0.65f;
    private const float PauseSeconds = 1;

    internal List<CarouselItem> _items = [];
    internal List<CarouselItemAsset> _assets = [];

    /// <summary>The item that starts in the slot whose picture the caption names.</summary>
    internal CarouselItem _headerItem = null!;
    internal Label? _header;

    private readonly List<CarouselPosition> _carouselPositions = [];
    private int _headerPositionIndex;
    private int _assetIndex;
    private Routine? _cycle;

    /// <summary>An item has set out for the header slot.</summary>
    public event Action<CarouselID>? PositionChanged;

    public void Enable() => _cycle ??= StartRoutine(Cycle());

    public void Disable()
    {
        _cycle?.Stop();
        _cycle = null;
    }

    protected override void OnWake()
    {
        foreach (var (index, item) in _items.Index())
        {
            item.SetPositionIndex(index);
            _carouselPositions.Add(new CarouselPosition(item.Node.LocalPosition, item.Node.LocalScale));
        }

        _headerPositionIndex = Math.Max(0, _items.IndexOf(_headerItem));
        if (_assets.Count == 0)
        {
            Log.Error("Fill sprites!");
        }

        // The first item is the first to leave, so it keeps the picture it has.
        foreach (var item in _items.Skip(1))
        {
            Renew(item);
        }
    }

    private IEnumerator Cycle()
    {
        while (true)
        {
            _items.ForEach(MoveOn);
            yield return Wait.Seconds(OneCycleSeconds + PauseSeconds);
        }
    }

    private void MoveOn(CarouselItem item)
    {
        var isLeaving = item.Index == 0;
        var slot = (isLeaving ? _carouselPositions.Count : item.Index) - 1;
        if (isLeaving)
        {
            item.Hide();
        }

        if (slot == _headerPositionIndex)
        {
            PositionChanged?.Invoke(item.CarouselID);
            _header?.Text = World.Current.Texts.Find(item.Description) ?? "";
        }

        item.SetPositionIndex(slot);
        item.OneCycle(
            _carouselPositions[slot].Position,
            _carouselPositions[slot].Scale,
            OneCycleSeconds,
            isLeaving ? Renew : null);
    }

    private void Renew(CarouselItem item)
    {
        item.Show();
        if (_assets.Count > 0)
        {
            item.Initialize(_assets[_assetIndex]);
            _assetIndex = (_assetIndex + 1) % _assets.Count;
        }
    }

    private readonly record struct CarouselPosition(Vector3 Position, Vector3 Scale);
}
