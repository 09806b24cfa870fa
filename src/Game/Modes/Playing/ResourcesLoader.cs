/*
 * Loads clips in routines that start on subscription, stop on disposal and signal only completion;
 * the results are read from Bundle or AudioClips. Both kinds of load first unload the current
 * bundle, so Bundle is null after LoadAudio has run and while a new bundle is on its way.
 */
using System.Collections;
using R3;

namespace Tovin.Tunewick;

/// <summary>Loads song material that is not among the game's own sound groups, and saves clips.</summary>
public class ResourcesLoader : IDependent
{
    /// <summary>The clips of the bundle loaded last, by name. A bundle is a folder of Ogg files.</summary>
    public Dictionary<string, SoundClip>? Bundle { get; set; }

    public SoundClip?[]? AudioClips { get; set; }

    public void OnInjected() { }

    public Observable<Unit> Load(string songId) =>
        Running(() => LoadBundle($"AssetBundles/{songId.ToLowerInvariant()}"));

    /// <summary>Loads WAVE or Ogg files of the data folder; a file that cannot be read leaves its place empty.</summary>
    public Observable<Unit> LoadAudio(string[] filePath)
    {
        // Set at the call, before anyone subscribes. An array of the same length is reused, so
        // earlier clips stay in their places until overwritten.
        var clips = AudioClips = AudioClips?.Length == filePath.Length ? AudioClips : new SoundClip?[filePath.Length];
        return Running(() => LoadClips(filePath, clips));
    }

    public void SaveAudioClip(string filepath, SoundClip clip)
    {
        // The full path gives even a bare file name a directory to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(filepath))!);
        WavFile.Write(filepath, clip, silentFrames: 0);
    }

    private static Observable<Unit> Running(Func<IEnumerator> steps) => Observable.Create<Unit>(observer =>
    {
        // Calls steps anew for each subscriber, as an iterator runs only once.
        var routine = World.Current.Routines.Start(RunThenComplete(steps(), observer));
        return Disposable.Create(() => routine?.Stop());
    });

    private static IEnumerator RunThenComplete(IEnumerator steps, Observer<Unit> observer)
    {
        yield return steps;
        observer.OnCompleted();
    }

    private static SoundClip? ReadClip(string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            var name = Path.GetFileNameWithoutExtension(path);
            // The content decides, not the extension: data starting with RIFF is read as WAVE at
            // once, anything else is wrapped as a stream for the clip to open.
            return bytes.AsSpan().StartsWith("RIFF"u8)
                ? WavFile.Read(name, bytes)
                : new SoundClip(name, () => new MemoryStream(bytes));
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot load \"{path}\": {exception.Message}");
            return null;
        }
    }

    private IEnumerator LoadBundle(string folder)
    {
        Log.Info($"Loading from {folder}");
        UnloadBundle();
        var assets = World.Current.Host.Assets;
        var clips = assets.List(folder)
            .Select(file => new SoundClip(Path.GetFileNameWithoutExtension(file), () => assets.Open(file)!));
        yield return null;
        // Clips are keyed by file name without extension, so two files of one folder that differ
        // only in extension make this throw.
        Bundle = clips.ToDictionary(clip => clip.Name);
    }

    private IEnumerator LoadClips(string[] files, SoundClip?[] clips)
    {
        UnloadBundle();
        foreach (var (index, file) in files.Index())
        {
            // Waits a frame before each file, which spreads a long list over many frames.
            yield return null;
            clips[index] = ReadClip(Path.Combine(World.Current.Host.DataFolder, file));
        }
    }

    /// <summary>
    /// Does nothing when no bundle is loaded, and leaves AudioClips alone.
    /// </summary>
    private void UnloadBundle()
    {
        foreach (var clip in Bundle?.Values.ToList() ?? [])
        {
            clip.Unload();
        }

        Bundle = null;
    }
}
