/*
 * Builds one row per place from a list of device ids and passes on each row's removal. Clear has
 * to run before Initialize is called again, as new rows are added to those already in the list.
 */
namespace Velmora.Zolvy;

/// <summary>A row for each of an account's places, under a label that counts the free ones.</summary>
public sealed class UnlinkDeviceViewContainer : Component
{
    public const int MaxCount = 5;

    internal UnlinkDeviceView _unlinkDeviceViewTemplate = null!;
    internal Label _freeDeviceLabelText = null!;

    private readonly List<UnlinkDeviceView> _unlinkDeviceViews = [];

    /// <summary>The places that are taken.</summary>
    private int _freeCount;

    public event Action<UnlinkDeviceView>? DeviceRemoved;

    public int Count => _unlinkDeviceViews.Count;

    public bool HasFreePlaces => _unlinkDeviceViews.Exists(static row => row.IsEmpty);

    public void Initialize(IReadOnlyList<string> devicesList)
    {
        for (var i = 0; i < MaxCount; i++)
        {
            var row = _unlinkDeviceViewTemplate.Copy(Node);
            _unlinkDeviceViews.Add(row);
            row.SetNumber(i + 1);
            // Rows past the end of the list keep IsEmpty at its initial true and so count as free.
            if (i < devicesList.Count)
            {
                row.Initialize(devicesList[i], i + 1);
                row.DeviceRemoved += OnUnlinked;
            }
        }

        // Capped, since devices beyond the fifth get no row; with 2 devices the label's key ends
        // in 3.
        ShowTaken(Math.Min(devicesList.Count, MaxCount));
    }

    public void Clear()
    {
        _unlinkDeviceViews.ForEach(row => row.Node.Destroy());
        _unlinkDeviceViews.Clear();
    }

    private void OnUnlinked(UnlinkDeviceView row)
    {
        DeviceRemoved?.Invoke(row);
        ShowTaken(_freeCount - 1);
    }

    private void ShowTaken(int places)
    {
        _freeCount = places;
        _freeDeviceLabelText.Text = World.Current.Texts.Get($"SIGNIN_FREE_PLACES_{MaxCount - places}");
    }
}
