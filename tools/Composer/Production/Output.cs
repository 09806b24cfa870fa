using Tovin.Composer.Sound;

namespace Tovin.Composer.Production;

/// <summary>A file to make, by its path under the assets folder. Planning one is quick; making it may not be.</summary>
public sealed record Output(string Path, Func<byte[]> Make)
{
    public static Output Audio(string name, Func<Clip> record) =>
        new($"audio/{name}.ogg", () => OggEncoder.Encode(record()));
}
