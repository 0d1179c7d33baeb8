/*
 * Passes the connection's bytes through and parses the incoming ones on the way, so that
 * CloseHadStatus can tell whether a close frame held a status. Every read overload ends in one of
 * two methods that read from the connection and hand the received bytes to Watch. A read can end
 * anywhere in a frame, so Watch keeps its place in fields, and reads must come one at a time and
 * in order. Writes go straight through unwatched, and disposing of this stream disposes of the
 * connection.
 */
namespace HalvorixSocial.Chat.Core;

/// <summary>
/// The connection's plain bytes, read through by the socket, with an eye on the server's frames as they pass. The
/// standard socket reports a close frame without a status as a normal closure, and only the frame itself tells.
/// </summary>
internal sealed class CloseFrameWatch(Stream connection) : Stream
{
    private const byte CloseOpcode = 0x8;
    private static readonly byte[] EndOfHeaders = "\r\n\r\n"u8.ToArray();

    /// <summary>
    /// Room for the longest head: 2 bytes, 8 of extended length and 4 of mask.
    /// </summary>
    private readonly byte[] _head = new byte[14];
    private int _endOfHeadersSeen;
    private bool _betweenFrames;
    private int _headRead;
    private long _payloadLeft;
    /// <summary>
    /// Volatile because the thread that asks for CloseHadStatus need not be the one that reads.
    /// </summary>
    private volatile bool _closeHadStatus = true;

    /// <summary>Whether the last close frame from the server carried a status; true until one comes.</summary>
    public bool CloseHadStatus => _closeHadStatus;

    public override bool CanRead => connection.CanRead;
    public override bool CanWrite => connection.CanWrite;
    public override bool CanSeek => false;
    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        int read = connection.Read(buffer);
        // Only the part that was filled is parsed; at the end of the stream read is 0 and Watch
        // does nothing.
        Watch(buffer[..read]);
        return read;
    }

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellation) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellation).AsTask();

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellation = default)
    {
        int read = await connection.ReadAsync(buffer, cancellation).ConfigureAwait(false);
        Watch(buffer.Span[..read]);
        return read;
    }

    public override void Write(byte[] buffer, int offset, int count) => connection.Write(buffer, offset, count);
    public override void Write(ReadOnlySpan<byte> buffer) => connection.Write(buffer);

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellation) =>
        connection.WriteAsync(buffer, offset, count, cancellation);

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellation = default) =>
        connection.WriteAsync(buffer, cancellation);

    public override void Flush() => connection.Flush();
    public override Task FlushAsync(CancellationToken cancellation) => connection.FlushAsync(cancellation);
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();

    public override ValueTask DisposeAsync() => connection.DisposeAsync();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            connection.Dispose();
        base.Dispose(disposing);
    }

    // First the answer to the upgrade, up to its empty line; then frames, each a head of 2 to 14 bytes and a payload.
    private void Watch(ReadOnlySpan<byte> bytes)
    {
        while (!bytes.IsEmpty)
        {
            if (!_betweenFrames)
            {
                // A byte that breaks the match may itself start the real ending. In CR LF CR CR LF
                // CR LF the fourth byte takes the count from 3 back to 1, not 0, and the last
                // three bytes complete it.
                _endOfHeadersSeen = bytes[0] == EndOfHeaders[_endOfHeadersSeen] ? _endOfHeadersSeen + 1
                    : bytes[0] == EndOfHeaders[0] ? 1 : 0;
                _betweenFrames = _endOfHeadersSeen == EndOfHeaders.Length;
                bytes = bytes[1..];
            }
            else if (_payloadLeft > 0)
            {
                int skipped = (int)Math.Min(_payloadLeft, bytes.Length);
                _payloadLeft -= skipped;
                bytes = bytes[skipped..];
            }
            else
            {
                _head[_headRead++] = bytes[0];
                bytes = bytes[1..];
                // The second byte decides how long the head is, so HeadLength must not be asked
                // before it is in.
                if (_headRead >= 2 && _headRead == HeadLength())
                    EndHead();
            }
        }
    }

    /// <summary>
    /// A second byte of 0xFE has the mask bit and 126 in its low seven bits: 2 + 2 + 4 = 8 bytes.
    /// </summary>
    private int HeadLength() => 2 + (_head[1] & 0x7F) switch { 126 => 2, 127 => 8, _ => 0 } + ((_head[1] & 0x80) != 0 ? 4 : 0);

    private void EndHead()
    {
        long length = (_head[1] & 0x7F) switch
        {
            126 => (_head[2] << 8) | _head[3],
            127 => (long)System.Buffers.Binary.BinaryPrimitives.ReadUInt64BigEndian(_head.AsSpan(2, 8)),
            var small => small,
        };
        // A status takes two bytes, so 0x88 0x02 sets the flag and 0x88 0x00 clears it.
        if ((_head[0] & 0x0F) == CloseOpcode)
            _closeHadStatus = length >= 2;
        // With a length of 0 the very next byte starts a new head.
        _payloadLeft = length;
        _headRead = 0;
    }
}
