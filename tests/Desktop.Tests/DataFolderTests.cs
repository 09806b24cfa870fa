/*
 * Tests two kinds of stored data: protected secrets and a size-limited log. A new ProtectedSecrets
 * on the same folder plays the part of a restart, since it can know only what is on disk.
 */
using Tovin.Desktop.Phone;

namespace Tovin.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _folder = new();

    [Fact]
    public void SecretsSurviveARestartButNotTheLossOfTheirKey()
    {
        var secrets = new ProtectedSecrets(_folder.Root);
        secrets.Write("access", "open sesame");
        secrets.Write("refresh", "abracadabra");
        secrets.Delete("refresh");

        var files = Directory.GetFiles(_folder.Root, "*", SearchOption.AllDirectories);
        Assert.All(files, file => Assert.DoesNotContain("sesame", File.ReadAllText(file)));
        Assert.Equal("open sesame", new ProtectedSecrets(_folder.Root).Read("access"));
        Assert.Null(new ProtectedSecrets(_folder.Root).Read("refresh"));

        // The one XML file holds the key. Without it the stored secret cannot be read, and Read
        // must answer null, not throw.
        File.Delete(files.Single(file => file.EndsWith(".xml")));
        Assert.Null(new ProtectedSecrets(_folder.Root).Read("access"));
    }

    [Fact]
    public void ALogStaysBoundedAndKeepsItsLatestLines()
    {
        var log = new RollingFile(_folder.PathOf("game.log"), limit: 100);
        for (var i = 0; i < 200; i++)
        {
            log.Append($"line {i}");
        }

        // All 200 lines would come to well over 1000 bytes. The upper bound allows about two files
        // of 100 bytes each.
        Assert.InRange(Directory.GetFiles(_folder.Root).Sum(file => new FileInfo(file).Length), 100, 220);
        Assert.Equal("line 199", File.ReadLines(_folder.PathOf("game.log")).Last());
    }

    public void Dispose() => _folder.Dispose();
}
