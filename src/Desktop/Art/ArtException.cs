namespace Tovin.Desktop.Art;

/// <summary>A picture is missing or malformed. The message names the file.</summary>
public sealed class ArtException(string message, Exception? cause = null) : Exception(message, cause);
