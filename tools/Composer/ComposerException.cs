namespace Tovin.Composer;

/// <summary>A fault in the Composer's input or tools, worded for the person who can mend it.</summary>
public sealed class ComposerException(string message) : Exception(message);
