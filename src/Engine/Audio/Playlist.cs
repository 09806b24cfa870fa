namespace Tovin.Engine;

/// <summary>Background music: its clips play in turn, round and round. With no clips it is silence.</summary>
/// <param name="Name">The name it is started by.</param>
/// <param name="Clips">Its pieces, in order.</param>
public sealed record Playlist(string Name, params IReadOnlyList<SoundClip> Clips);
