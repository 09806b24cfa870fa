using System.Globalization;

namespace Velmora.Zolvy;

/// <summary>One of an account's places: a device with a button that removes it, or free.</summary>
public sealed class UnlinkDeviceView : Component
{
    internal Label _number = null!;
    internal Label _deviceNumber = null!;
    internal Label _freePlaceText = null!;
    internal Image _bottomBorder = null!;
    internal Button _closeButton = null!;

    public event Action<UnlinkDeviceView>? DeviceRemoved;

    public string DeviceId { get; private set; } = "";

    public bool IsEmpty { get; private set; } = true;

    /// <summary>"Устройство {0}", or its English twin, with the row's number for {0}.</summary>
    private static string DevicePattern => World.Current.Texts.Get("SIGNIN_DEVICE");

    public void Initialize(string deviceId, int index)
    {
        DeviceId = deviceId;
        _deviceNumber.Text = string.Format(CultureInfo.InvariantCulture, DevicePattern, index);
        SetEmpty(true);
    }

    /// <param name="empty">True shows the device and false a free place, against what the name suggests.</param>
    public void SetEmpty(bool empty)
    {
        _deviceNumber.Node.Active = _closeButton.Node.Active = empty;
        _freePlaceText.Node.Active = IsEmpty = !empty;
    }

    public void SetNumber(int number)
    {
        _number.Text = number.ToString(CultureInfo.InvariantCulture);
        _bottomBorder.Enabled = number < UnlinkDeviceViewContainer.MaxCount;
    }

    protected override void OnEnable() => _closeButton.Clicked += OnCloseClicked;

    protected override void OnDisable() => _closeButton.Clicked -= OnCloseClicked;

    private void OnCloseClicked()
    {
        DeviceRemoved?.Invoke(this);
        SetEmpty(false);
    }
}
