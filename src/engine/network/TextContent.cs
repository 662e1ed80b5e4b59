using System.Buffers;
using System.Net;
using System.Text;

namespace Engine;

/// <summary>
/// A text body, made into UTF-8 bytes only as it is sent, and so on the thread that sends it rather than the one that
/// asks: a frame that starts many large requests pays for none of their bytes. It can be sent again, as a redirect does.
/// </summary>
internal sealed class TextContent(string text) : HttpContent
{
    protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) =>
        SerializeToStreamAsync(stream, context, CancellationToken.None);

    protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context, CancellationToken cancel)
    {
        // A piece at a time, so that a large body makes no large copy for the collector to sweep up.
        const int CHARS_AT_ONCE = 8 << 10;
        var encoder = Encoding.UTF8.GetEncoder();
        byte[] bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(CHARS_AT_ONCE));
        try
        {
            for (int start = 0; start < text.Length; start += CHARS_AT_ONCE)
            {
                int count = Math.Min(CHARS_AT_ONCE, text.Length - start);
                int length = encoder.GetBytes(text.AsSpan(start, count), bytes, flush: start + count == text.Length);
                await stream.WriteAsync(bytes.AsMemory(0, length), cancel);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    protected override bool TryComputeLength(out long length)
    {
        length = Encoding.UTF8.GetByteCount(text);
        return true;
    }
}
