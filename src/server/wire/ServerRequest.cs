using System.Buffers;

namespace Keep.Server;

/// <summary>An HTTP request, as much of it as the server looks at.</summary>
/// <param name="Target">The path with its query.</param>
/// <param name="Body">At most one byte more than <see cref="LargestBody"/>, which is enough to refuse it.</param>
public sealed record ServerRequest(string Method, string Target, string? Token, byte[] Body)
{
    public const int LargestBody = 2 << 20;

    /// <summary>Reads a body without ever holding more of it than can be accepted.</summary>
    /// <param name="length">The length that the request gives, if any: room for that much is made at once.</param>
    public static async Task<byte[]> ReadBody(Stream stream, long? length, CancellationToken cancellation)
    {
        using var body = new MemoryStream((int)Math.Clamp(length ?? 0, 0, LargestBody + 1));
        byte[] chunk = ArrayPool<byte>.Shared.Rent(16 << 10);
        try
        {
            while (body.Length <= LargestBody)
            {
                int wanted = (int)Math.Min(chunk.Length, LargestBody + 1 - body.Length);
                int read = await stream.ReadAsync(chunk.AsMemory(0, wanted), cancellation).ConfigureAwait(false);
                if (read == 0)
                    break;
                body.Write(chunk, 0, read);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(chunk);
        }

        // When the length given was true, the stream's own array holds the body and nothing more.
        return body.Length == body.Capacity ? body.GetBuffer() : body.ToArray();
    }

    public override string ToString() => $"{Method} {Target}";
}
