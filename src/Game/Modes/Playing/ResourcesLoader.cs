using System.Collections;
using R3;

namespace Tovin.Tunewick;

/// <summary>Loads song material that is not among the game's own sound groups, and saves clips.</summary>
public class ResourcesLoader : IDependent
{
    /// <summary>The clips of the bundle loaded last, by name. A bundle is a folder of Ogg files.</summary>
    public Dictionary<string, Clip>? Bundle { get; set; }

    public Clip?[]? AudioClips { get; set; }

    public void OnInjected() { }

    public Observable<Unit> Load(string songId) => Running(() => LoadBundle($"AssetBundles/{songId.ToLowerInvariant()}"));

    /// <summary>Loads WAVE or Ogg files of the data folder; a file that cannot be read leaves its place empty.</summary>
    public Observable<Unit> LoadAudio(string[] filePath)
    {
        var clips = AudioClips = AudioClips?.Length == filePath.Length ? AudioClips : new Clip?[filePath.Length];
        return Running(() => LoadClips(filePath, clips));
    }

    public void SaveAudioClip(string filepath, Clip clip) => WaveFile.Save(filepath, clip);

    private static Observable<Unit> Running(Func<IEnumerator> steps) => Observable.Create<Unit>(observer =>
    {
        var routine = World.Current.Routines.Start(RunThenComplete(steps(), observer));
        return Disposable.Create(() => routine?.Stop());
    });

    private static IEnumerator RunThenComplete(IEnumerator steps, Observer<Unit> observer)
    {
        yield return steps;
        observer.OnCompleted();
    }

    private static Clip? ReadClip(string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            var name = Path.GetFileNameWithoutExtension(path);
            return bytes.AsSpan().StartsWith("RIFF"u8) ? WaveFile.Read(name, bytes) : new Clip(name, () => new MemoryStream(bytes));
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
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
        var clips = assets.List(folder).Select(file => new Clip(Path.GetFileNameWithoutExtension(file), () => assets.Open(file)!));
        yield return null;
        Bundle = clips.ToDictionary(clip => clip.Name);
    }

    private IEnumerator LoadClips(string[] files, Clip?[] clips)
    {
        UnloadBundle();
        foreach (var (index, file) in files.Index())
        {
            yield return null;
            clips[index] = ReadClip(Path.Combine(World.Current.Host.DataFolder, file));
        }
    }

    private void UnloadBundle()
    {
        foreach (var clip in Bundle?.Values.ToList() ?? [])
        {
            clip.Unload();
        }

        Bundle = null;
    }
}
