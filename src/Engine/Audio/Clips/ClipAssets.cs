namespace Tovin.Engine;

public static class ClipAssets
{
    /// <summary>
    /// The clip of an Ogg file such as "audio/effects/Tap.ogg", named like the file. Nothing is read yet.
    /// </summary>
    public static SoundClip Clip(this IAssets assets, string path) => new(
        Path.GetFileNameWithoutExtension(path),
        () => assets.Open(path) ?? throw new IOException($"{path} is missing."));

    /// <summary>The clips of all Ogg files in a folder and below it.</summary>
    public static IEnumerable<SoundClip> Clips(this IAssets assets, string folder) =>
        assets.List(folder).Where(path => Path.GetExtension(path) == ".ogg").Select(assets.Clip);
}
