using FubarDev.FtpServer;
using FubarDev.FtpServer.BackgroundTransfer;
using FubarDev.FtpServer.FileSystem;
using FubarDev.FtpServer.FileSystem.Error;

namespace Tovin.DevServer;

/// <summary>
/// The store as its account sees it: files to read and nothing to change. Games get that account from the backend, so
/// it must not be able to replace or delete the media; the server fills the folder by itself.
/// </summary>
internal sealed class StoreFiles(IFileSystemClassFactory files, FtpStore store) : IFileSystemClassFactory
{
    public async Task<IUnixFileSystem> Create(IAccountInformation accountInformation) =>
        new ReadOnly(await files.Create(accountInformation), store);

    private sealed class ReadOnly(IUnixFileSystem files, FtpStore store) : IUnixFileSystem
    {
        public bool SupportsAppend => false;

        public bool SupportsNonEmptyDirectoryDelete => false;

        public StringComparer FileSystemEntryComparer => files.FileSystemEntryComparer;

        public IUnixDirectoryEntry Root => files.Root;

        public Task<IReadOnlyList<IUnixFileSystemEntry>> GetEntriesAsync(
            IUnixDirectoryEntry directoryEntry, CancellationToken cancellationToken) =>
            files.GetEntriesAsync(directoryEntry, cancellationToken);

        public Task<IUnixFileSystemEntry?> GetEntryByNameAsync(
            IUnixDirectoryEntry directoryEntry, string name, CancellationToken cancellationToken) =>
            files.GetEntryByNameAsync(directoryEntry, name, cancellationToken);

        public async Task<Stream> OpenReadAsync(
            IUnixFileEntry fileEntry, long startPosition, CancellationToken cancellationToken)
        {
            store.CountOpened();
            return (store.Endless, store.Steady) switch
            {
                (not null, _) => new EndlessFile(store),
                (_, { } link) => new SteadyFile(
                    await files.OpenReadAsync(fileEntry, startPosition, cancellationToken), store, link),
                _ => await files.OpenReadAsync(fileEntry, startPosition, cancellationToken),
            };
        }

        public Task<IUnixFileSystemEntry> MoveAsync(
            IUnixDirectoryEntry parent,
            IUnixFileSystemEntry source,
            IUnixDirectoryEntry target,
            string fileName,
            CancellationToken cancellationToken) => Refuse<IUnixFileSystemEntry>();

        public Task UnlinkAsync(IUnixFileSystemEntry entry, CancellationToken cancellationToken) =>
            Refuse<object>();

        public Task<IUnixDirectoryEntry> CreateDirectoryAsync(
            IUnixDirectoryEntry targetDirectory, string directoryName, CancellationToken cancellationToken) =>
            Refuse<IUnixDirectoryEntry>();

        public Task<IBackgroundTransfer?> AppendAsync(
            IUnixFileEntry fileEntry, long? startPosition, Stream data, CancellationToken cancellationToken) =>
            Refuse<IBackgroundTransfer?>();

        public Task<IBackgroundTransfer?> CreateAsync(
            IUnixDirectoryEntry targetDirectory, string fileName, Stream data, CancellationToken cancellationToken) =>
            Refuse<IBackgroundTransfer?>();

        public Task<IBackgroundTransfer?> ReplaceAsync(
            IUnixFileEntry fileEntry, Stream data, CancellationToken cancellationToken) =>
            Refuse<IBackgroundTransfer?>();

        public Task<IUnixFileSystemEntry> SetMacTimeAsync(
            IUnixFileSystemEntry entry,
            DateTimeOffset? modify,
            DateTimeOffset? access,
            DateTimeOffset? create,
            CancellationToken cancellationToken) => Refuse<IUnixFileSystemEntry>();

        private static Task<T> Refuse<T>() =>
            Task.FromException<T>(new FileUnavailableException("This account may only read"));
    }

    /// <summary>A file that the store hands out at a pace of its own: forward only, and read only.</summary>
    private abstract class PacedFile : Stream
    {
        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public abstract override Task<int> ReadAsync(
            byte[] buffer, int offset, int count, CancellationToken cancellationToken);

        public override int Read(byte[] buffer, int offset, int count) =>
            ReadAsync(buffer, offset, count, CancellationToken.None).GetAwaiter().GetResult();

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }

    /// <summary>
    /// A file that goes on, one block after another with a pause between, until the reader gives up or the store stops
    /// serving endless files.
    /// </summary>
    private sealed class EndlessFile(FtpStore store) : PacedFile
    {
        private const int TrickleBlock = 16;

        public override async Task<int> ReadAsync(
            byte[] buffer, int offset, int count, CancellationToken cancellationToken)
        {
            if (store.Endless is not { } pause)
            {
                return 0;
            }

            await Task.Delay(pause, TimeProvider.System, cancellationToken);
            var length = pause > TimeSpan.Zero ? Math.Min(count, TrickleBlock) : count;
            Array.Fill(buffer, (byte)'x', offset, length);
            return length;
        }
    }

    /// <summary>
    /// A file that comes no faster than its link allows, counted from when it was opened, until the store stops pacing
    /// its files; then the rest comes at once.
    /// </summary>
    private sealed class SteadyFile(Stream file, FtpStore store, FtpStore.SteadyLink link) : PacedFile
    {
        private readonly DateTimeOffset _opened = link.Clock.GetUtcNow();
        private long _sent;

        public override async Task<int> ReadAsync(
            byte[] buffer, int offset, int count, CancellationToken cancellationToken)
        {
            while (store.Steady == link)
            {
                var due = (long)((link.Clock.GetUtcNow() - _opened).TotalSeconds * link.BytesPerSecond) - _sent;
                if (due > 0)
                {
                    return await Pass((int)Math.Min(count, due));
                }

                // A manual clock moves when the game's next frame runs, which nobody here can wait for: look again soon.
                await Task.Delay(TimeSpan.FromMilliseconds(1), TimeProvider.System, cancellationToken);
            }

            return await Pass(count);

            async Task<int> Pass(int length)
            {
                var read = await file.ReadAsync(buffer.AsMemory(offset, length), cancellationToken);
                _sent += read;
                return read;
            }
        }

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                file.Dispose();
            }

            base.Dispose(disposing);
        }
    }
}
