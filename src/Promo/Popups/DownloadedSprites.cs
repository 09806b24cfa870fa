namespace Kastelo.Program;

/// <summary>A picture that was loaded while the app runs, by its server path; none when its load failed.</summary>
internal sealed record DownloadedSprites(Sprite? Sprite, string Path);
