using FubarDev.FtpServer;

namespace Tovin.DevServer;

/// <summary>
/// The FTP library walks away from a connection's last read when it cancels it. A socket reports that as a fault, which
/// nobody observes, and a game in the same process would log it as its own. Read through here, it ends as cancelled.
/// </summary>
internal sealed class FtpControlStream(Stream socket) : Stream
{
    public override bool CanRead => true;

    public override bool CanWrite => true;

    public override bool CanSeek => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override async Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        await socket.ReadAsync(buffer.AsMemory(offset, count), cancellationToken);

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        socket.WriteAsync(buffer, offset, count, cancellationToken);

    public override int Read(byte[] buffer, int offset, int count) => socket.Read(buffer, offset, count);

    public override void Write(byte[] buffer, int offset, int count) => socket.Write(buffer, offset, count);

    public override void Flush() => socket.Flush();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        socket.Dispose();
        base.Dispose(disposing);
    }

    public sealed class Adapter : IFtpControlStreamAdapter
    {
        public Task<Stream> WrapAsync(Stream stream, CancellationToken cancellationToken) =>
            Task.FromResult<Stream>(new FtpControlStream(stream));
    }
}
