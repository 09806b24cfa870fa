namespace Tovin.Engine;

/// <summary>So many particles at once, so many seconds into each cycle of an <see cref="Emitter"/>.</summary>
public readonly record struct Burst(int Count, float Time = 0);
