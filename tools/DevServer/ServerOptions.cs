namespace Tovin.DevServer;

public sealed record ServerOptions
{
    /// <summary>Null for a temporary folder that goes with the server.</summary>
    public string? Folder { get; init; }

    /// <summary>0 for any free port.</summary>
    public int Port { get; init; }

    /// <summary>Dates tokens and codes. Give it the clock of the game that it serves.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public TimeSpan AccessLifetime { get; init; } = TimeSpan.FromMinutes(15);

    /// <summary>Names the downloadable look of the promo popups in the settings for the game.</summary>
    public bool OffersPopupBundle { get; init; }

    /// <summary>Takes the place of a phone: the one-time codes are shown here.</summary>
    public TextWriter Console { get; init; } = TextWriter.Null;
}
