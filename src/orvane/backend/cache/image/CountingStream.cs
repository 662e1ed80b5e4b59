/*
 * Lets ImageWriter.LengthOf measure an image without holding it: the usual writing code runs
 * against this stream, and Length then gives the total.
 */
namespace OVServer.Cache;

/// <summary>Keeps nothing of what is written to it, and counts it.</summary>
internal sealed class CountingStream : Stream
{
    private long m_length;

    public override bool CanRead => false;

    public override bool CanSeek => false;

    public override bool CanWrite => true;

    public override long Length => m_length;

    public override long Position
    {
        // Nothing can seek, so the position is the end: after writes of 4 and 1 bytes, both are 5.
        get => m_length;
        set => throw new NotSupportedException();
    }

    public override void Flush() { }

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => m_length += count;

    /// <summary>
    /// The base version would copy the span into a rented array and call the overload above, for
    /// the same count.
    /// </summary>
    public override void Write(ReadOnlySpan<byte> buffer) => m_length += buffer.Length;

    public override void WriteByte(byte value) => m_length++;
}
