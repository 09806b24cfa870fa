namespace Velmora.Zolvy;

/// <summary>Fills the one-time code in without typing, on devices that hand an app its text messages.</summary>
public sealed class SmsRetrieverManager : Component
{
    private const string HashCodePattern = "{code}%2E%0A";

    public event Action<string>? SmsReceived;

    /// <summary>The URL-encoded template of a message that this device hands over; empty while there is none.</summary>
    public string HashCode { get; private set; } = "";

    public void Construct() => World.Current.Host.Sms?.RequestAppHash(OnAppHashReceived);

    public void ReloadRetriever()
    {
        World.Current.Host.Sms?.Listen(OnSmsReceived);
        Log.Info("SMS Retriever: initialized listener.");
    }

    private void OnAppHashReceived(string hash)
    {
        HashCode = HashCodePattern + Uri.EscapeDataString(hash);
        Log.Info($"SMS Retriever: hash generated. Hash: {hash}");
    }

    private void OnSmsReceived(string message)
    {
        SmsReceived?.Invoke(message);
        Log.Info("SMS Retriever: a message has arrived.");
    }
}
