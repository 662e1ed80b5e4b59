using System.Threading.Channels;

namespace TestSupport;

/// <summary>The body of one answer, let out a little at a time by the test, so that it keeps step with the game's clock.</summary>
public sealed class Drip
{
    private readonly Channel<byte[]> m_chunks = Channel.CreateUnbounded<byte[]>();
    private long m_letOut, m_sent;

    /// <summary>An answer that says it holds this many bytes, and sends them as they are let out.</summary>
    public Reply Reply(long length) => new(200) { Length = length, Chunks = Chunks() };

    /// <summary>Lets these bytes out, and waits until the server has handed them to the connection.</summary>
    public void Let(byte[] bytes)
    {
        long letOut = Interlocked.Add(ref m_letOut, bytes.Length);
        m_chunks.Writer.TryWrite(bytes);
        if (!SpinWait.SpinUntil(() => Interlocked.Read(ref m_sent) >= letOut, TimeSpan.FromSeconds(10)))
            throw new TimeoutException("The server did not send what was let out.");
    }

    private async IAsyncEnumerable<byte[]> Chunks()
    {
        await foreach (byte[] chunk in m_chunks.Reader.ReadAllAsync())
        {
            // The server asks for the next chunk only once it has sent this one.
            yield return chunk;
            Interlocked.Add(ref m_sent, chunk.Length);
        }
    }
}
