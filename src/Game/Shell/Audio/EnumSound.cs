namespace Tovin.Audio;

/// <summary>A member of <see cref="Sound"/> as the <see cref="SoundBuilder"/> sees it.</summary>
public sealed record EnumSound(string key, int value);
