namespace Tovin.Composer.Arranging;

/// <summary>A key going down and coming up again, in seconds from the start of the section.</summary>
public sealed record Note(double Start, double End, int Key, int Velocity);
