/*
 * Checks how pictures and videos get from the server's store into the PromoCache folder and from
 * there into a popup. A test changes Server first and then calls Start, because the downloads run
 * while the app does. The outcome is read from the count of store logins, the files under the
 * device's data folder and the logged errors. Two tests call FileUtils directly, to pin down the
 * names and the writing of copies.
 */
namespace Kastelo.Tests;

public sealed class MediaTests : PromoTest
{
    [Theory]
    [InlineData(true, 9, 0)]
    [InlineData(false, 10, 10)]
    public void ASecondStartUsesTheCacheIfItMay(bool caching, int firstDownloads, int secondDownloads)
    {
        // With caching the second start adds no login, so the total stays 9. Without it 10 more
        // bring the total to 20, as Server outlives both starts and its count runs on.
        Server.RemoteConfig.Values["caching"] = caching;
        Start();
        CloseNextPopup();
        // Without caching 10 logins still leave 9 files, so the two numbers are checked apart.
        Assert.Equal((firstDownloads, 9), (Server.Store.Logins, Files.Length));

        Start();
        CloseNextPopup();
        Assert.Equal(firstDownloads + secondDownloads, Server.Store.Logins);
        Assert.Empty(Run.Errors);
    }

    [Theory]
    [InlineData("../../settings.json")]
    [InlineData(@"..\..\x.png\..\..\settings")]
    [InlineData("/etc/profile./../..")]
    public void AServerPathCannotChooseWhereItsCopyLands(string serverPath)
    {
        Start();
        var copy = Utility.FileUtils.ConstructCacheFilePath(serverPath);

        Assert.Equal(Path.Combine(Device.DataFolder, "PromoCache"), Path.GetDirectoryName(copy));
        // The name must be 64 lower-case hex digits with at most one extension of word characters,
        // so no separator or ".." of the server's path can survive in it.
        Assert.Matches(@"^[0-9a-f]{64}(\.\w+)?$", Path.GetFileName(copy));
    }

    [Fact]
    public async Task ACopyIsNeverSeenHalfWritten()
    {
        Start();
        var copy = Utility.FileUtils.ConstructCacheFilePath("big/promo.mp4");
        // 64 << 20 is 67,108,864 bytes, enough to give the watcher time to catch a partial write.
        // The value 0xFF tells a written tail from zeros.
        var bytes = Enumerable.Repeat((byte)0xFF, 64 << 20).ToArray();
        var (isWritten, seenHalf) = (false, false);
        var watcher = Task.Run(() =>
        {
            while (!Volatile.Read(ref isWritten))
            {
                seenHalf |= IsHalfWritten(copy, bytes.Length);
            }
        });

        Task<bool> save = null!;
        Run.World.Run(() => save = Utility.FileUtils.TrySaveFile(copy, bytes));
        Run.RunUntil(() => save.IsCompleted, limit: 60);
        // The watcher loops until it sees this flag, so it must be set before the await, which
        // would otherwise never end.
        Volatile.Write(ref isWritten, true);
        await watcher;

        Assert.True(await save);
        Assert.False(seenHalf, "The copy was seen before it was whole");
        // The copy must also be alone in the folder, with no temporary file left beside it.
        Assert.Equal([copy], Files.Where(file => file.Contains("PromoCache")));
    }

    [Theory]
    [InlineData("a.png\r\nDELE close.png")]
    [InlineData("a\0.png")]
    [InlineData("../../../etc/passwd")]
    [InlineData("quackleby/")]
    public void AHostileMediaPathIsLoggedAndGivesNoPopup(string path)
    {
        Server.Promo.HasCarousel = false;
        Server.Promo.FilePaths["quackleby"] = path;
        Start();
        Run.RunUntil(() => Run.Errors.Any(entry => entry.Message.Contains("Fail get popup datas")));

        AssertLogged("Fail to download texture");
        // Files covers the whole data folder, so a file that landed outside the cache would show
        // up too.
        Assert.Empty(Files);
    }

    [Fact]
    public void BrokenAndMissingPicturesLeaveAPopupThatClosesAndNothingInTheCache()
    {
        Server.Promo.HasCarousel = false;
        Server.Promo.FilePaths["quackleby"] = "broken/promo.png";
        Server.Store.Write("broken/promo.png", [1, 2, 3]);
        Server.Store.Write("broken/promo-background.png", []);
        Start();
        CloseNextPopup();

        AssertLogged("Fail to download texture");
        AssertLogged("Fail to decode picture");
        Assert.Empty(Files);
    }

    // The tail is written last, and a file made ready for its length may hold zeros there until then.
    private static bool IsHalfWritten(string path, int length)
    {
        try
        {
            // Sharing write and delete access keeps the watcher from blocking the save that it
            // observes.
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            if (file.Length != length)
            {
                return true;
            }

            file.Seek(-1, SeekOrigin.End);
            return file.ReadByte() != 0xFF;
        }
        catch (IOException)
        {
            // A file that does not exist yet ends up here, and absence does not count as half
            // written.
            return false;
        }
    }
}
