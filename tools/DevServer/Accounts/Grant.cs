namespace Tovin.DevServer;

/// <summary>What a token is good for.</summary>
internal enum Grant
{
    Access,

    /// <summary>Listing and unlinking devices and nothing else, for a device beyond the limit.</summary>
    Devices,

    Refresh,
}
