/*
 * Downloads from the backend's FTP store through WebClient and checks content, refusals and time
 * limits. The store is shared by the whole class, so a test that changes how it sends must put
 * that back in a finally block. Two clocks matter: sockets work in real time, while a download
 * started inside World.Run measures its limits in game time. Download and Pass keep the two
 * together for the tests of slow links.
 */
using System.Net.Sockets;
using FluentFTP;
using TrezzikGames.AdvertisementPlugin.Utility;

namespace TrezzikGames.AdvertisementPlugin.Tests;

public sealed class FtpTests(FtpTests.Server server) : IClassFixture<FtpTests.Server>, IDisposable
{
    private readonly Simulation _run = new();

    private FtpStore Store => server.Backend.Store;

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(300_000)]
    public async Task AFileArrivesByteForByte(int length)
    {
        var content = new byte[length];
        new Random(1).NextBytes(content);
        Store.Write("a folder/file.bin", content);

        // The space stays unescaped in the address, so the client has to cope with it.
        var url = $"{Store.Host}/a folder/file.bin";
        Assert.Equal(content, await WebClient.DownloadWithFTP(url, Store.Login, Store.Password));
    }

    [Fact]
    public async Task ASavedFileGetsItsFolderAndOutlivesAFailedDownload()
    {
        var copy = Path.Combine(server.Backend.Folder, "copies", "file.bin");
        Store.Write("file.bin", [1, 2, 3]);
        await Save("file.bin");
        // The failure must come without touching the copy that the first download left, since a
        // game would go on using that file.
        await Assert.ThrowsAnyAsync<Exception>(() => Save("missing.bin"));

        Assert.Equal([1, 2, 3], File.ReadAllBytes(copy));

        Task Save(string file) => WebClient.DownloadAndSave($"{Store.Host}/{file}", copy, Store.Login, Store.Password);
    }

    [Theory]
    [InlineData("missing.png", null)]
    [InlineData("close.png", "wrong")]
    public Task AMissingFileOrAWrongPasswordThrows(string file, string? password) => Assert.ThrowsAnyAsync<Exception>(
        () => WebClient.DownloadWithFTP($"{Store.Host}/{file}", Store.Login, password ?? Store.Password));

    /// <summary>
    /// FTP commands are lines of text, so a line break inside a path, login or password would end
    /// one command and begin the next, here a DELE. The second case has the break percent-encoded,
    /// so a check made only before decoding would miss it.
    /// </summary>
    [Theory]
    [InlineData("a\r\nDELE close.png", "promo", "secret")]
    [InlineData("a%0d%0aDELE close.png", "promo", "secret")]
    [InlineData("close.png", "promo\nDELE close.png", "secret")]
    [InlineData("close.png", "promo", "secret\0")]
    public Task TextThatWouldBeginAnotherCommandIsRefused(string file, string login, string password) =>
        Assert.ThrowsAsync<ArgumentException>(() => WebClient.DownloadWithFTP($"{Store.Host}/{file}", login, password));

    /// <summary>
    /// Attributes can't hold delegates, so the cases pass these keys. A new entry runs only once it
    /// has an InlineData line too.
    /// </summary>
    private static readonly Dictionary<string, Func<AsyncFtpClient, Task>> Changes = new()
    {
        ["overwrite"] = client => client.UploadBytes([9], "close.png"),
        ["add"] = client => client.UploadBytes([9], "new.png"),
        ["append"] = client => client.UploadBytes([9], "close.png", FtpRemoteExists.AddToEnd),
        ["delete"] = client => client.DeleteFile("close.png"),
        ["rename"] = client => client.Rename("close.png", "gone.png"),
        ["make a folder"] = client => client.CreateDirectory("new"),
    };

    [Theory]
    [InlineData("overwrite")]
    [InlineData("add")]
    [InlineData("append")]
    [InlineData("delete")]
    [InlineData("rename")]
    [InlineData("make a folder")]
    public async Task TheAccountThatGamesAreGivenCanChangeNothing(string change)
    {
        // Read straight from the disk, so the comparison doesn't depend on the client under test.
        // Only the top level is listed, which is where every change in the table works.
        var before = Directory.GetFileSystemEntries(Store.Root);
        var original = File.ReadAllBytes(Path.Combine(Store.Root, "close.png"));
        var address = new Uri(Store.Host);
        await using var client = new AsyncFtpClient(
            address.Host, new System.Net.NetworkCredential(Store.Login, Store.Password), address.Port);
        await client.Connect();

        // Some of these throw and some only report a failure; what counts is what is left.
        await Record.ExceptionAsync(() => Changes[change](client));
        Assert.Equal(original, await client.DownloadBytes("close.png", CancellationToken.None));
        Assert.Equal(before, Directory.GetFileSystemEntries(Store.Root));
    }

    [Fact]
    public async Task ASilentServerIsGivenUpAfter59SecondsWhileFramesGoOn()
    {
        // Port 0 lets the system pick a free one. The system completes the connection, but nothing
        // ever sends the greeting that an FTP client waits for.
        using var silent = new TcpListener(System.Net.IPAddress.Loopback, 0);
        silent.Start();
        Task download = null!;
        _run.World.Run(() => download = WebClient.DownloadWithFTP($"ftp://{silent.LocalEndpoint}/file", null, null));

        _run.Run(58);
        Assert.False(download.IsCompleted);
        // 58 and 2 make 60 seconds, just past the limit of 59. The RunUntil after it gives the
        // failure time to reach the task.
        _run.StepBy(2);
        _run.RunUntil(() => download.IsCompleted, limit: 10);
        await Assert.ThrowsAsync<TimeoutException>(() => download);
    }

    [Fact]
    public async Task AFileThatNeverEndsIsRefusedOnceItIsLargerThanAnyReply()
    {
        Store.Endless = TimeSpan.Zero;
        try
        {
            var download = WebClient.DownloadWithFTP($"{Store.Host}/close.png", Store.Login, Store.Password);
            // The limit of ten real seconds makes a download that goes on for ever fail the test
            // instead of hanging it; its TimeoutException isn't the type expected here.
            await Assert.ThrowsAsync<InvalidDataException>(() => download.WaitAsync(TimeSpan.FromSeconds(10)));
        }
        finally
        {
            Store.Endless = null;
        }
    }

    [Fact]
    public async Task ATrickleIsGivenUpOnceAStretchOfHalfAMinuteBringsTooLittle()
    {
        Store.Endless = TimeSpan.FromMilliseconds(5);
        try
        {
            var download = Download("close.png");

            // The stretch begins with the first bytes, which come after the file is opened.
            await Pass(29);
            Assert.False(download.IsCompleted);
            // Half a minute ends between 29 and 58 seconds. The total stays below 59, so the limit
            // on a silent server can't be what ends the download.
            await Pass(29, until: download);
            Assert.True(download.IsCompleted, "The trickle was still downloading after 58 s");
            var refusal = await Assert.ThrowsAsync<TimeoutException>(() => download);
            // A silent server gives a TimeoutException as well, so the message is what shows which
            // rule applied.
            Assert.Equal("The FTP download was too slow", refusal.Message);
        }
        finally
        {
            Store.Endless = null;
        }
    }

    [Fact]
    public async Task AVideoOfTwelveMegabytesComesOverALinkOf100KBPerSecondInTheTimeThatItNeeds()
    {
        var video = new byte[12 << 20];
        new Random(2).NextBytes(video);
        Store.Write("slow/promo.mp4", video);
        // 12 << 20 is 12,582,912 bytes and 100 << 10 is 102,400 bytes a second, so the file needs
        // about 123 seconds. That is well past the 59 seconds a silent server gets, so a download
        // that keeps a good pace must not be cut off by its length.
        Store.Steady = new(100 << 10, _run.Host.Clock);
        try
        {
            var download = Download("slow/promo.mp4");
            var start = _run.Host.Clock.GetUtcNow();

            await Pass(180, until: download);
            Assert.True(download.IsCompleted, "The video was still downloading after three minutes");
            Assert.Equal(video, await download);
            // Guards the test itself: a quicker finish would mean that the store hadn't kept to
            // its pace.
            Assert.True(_run.Host.Clock.GetUtcNow() - start > TimeSpan.FromMinutes(2));
        }
        finally
        {
            Store.Steady = null;
        }
    }

    /// <summary>
    /// Starts a download and waits until the store has opened the file. Logging in takes real time but here none of the
    /// game's, so what a test counts in game seconds begins with the file.
    /// </summary>
    private Task<byte[]> Download(string file)
    {
        // The count runs on across the tests that share the store, so only a rise above this value
        // means that this download's file was opened.
        var opened = Store.Opened;
        Task<byte[]> download = null!;
        _run.World.Run(() => download = WebClient.DownloadWithFTP($"{Store.Host}/{file}", Store.Login, Store.Password));
        Assert.True(SpinWait.SpinUntil(() => Store.Opened > opened, TimeSpan.FromSeconds(10)), "The file was never opened");
        return download;
    }

    /// <summary>
    /// Real time passes too, so that what the store sends in each simulated second arrives within it, and a trickle
    /// never falls silent.
    /// </summary>
    private async Task Pass(int seconds, Task? until = null)
    {
        // Without a task to watch, all the seconds pass; with one, the loop ends as soon as it
        // completes, also by failing.
        for (var second = 0; second < seconds && until?.IsCompleted != true; second++)
        {
            _run.Run(1);
            // Even a trickle with a pause of 5 ms sends about four times in this, so each game
            // second sees some bytes.
            await Task.Delay(20);
        }
    }

    /// <summary>
    /// xUnit builds this once for the class and disposes it after the last test.
    /// </summary>
    public sealed class Server : IDisposable
    {
        public LocalBackend Backend { get; } = new();

        public void Dispose() => Backend.Dispose();
    }
}
