namespace Keep.Server;

/// <summary>An HTTP request, as much of it as the server looks at.</summary>
/// <param name="Target">The path with its query.</param>
/// <param name="Body">At most one byte more than <see cref="LargestBody"/>, which is enough to refuse it.</param>
public sealed record ServerRequest(string Method, string Target, string? Token, byte[] Body)
{
    public const int LargestBody = 2 << 20;

    /// <summary>Reads a body without ever holding more of it than can be accepted.</summary>
    public static async Task<byte[]> ReadBody(Stream stream, CancellationToken cancellation)
    {
        using var body = new MemoryStream();
        byte[] chunk = new byte[16 << 10];
        while (body.Length <= LargestBody)
        {
            int wanted = (int)Math.Min(chunk.Length, LargestBody + 1 - body.Length);
            int read = await stream.ReadAsync(chunk.AsMemory(0, wanted), cancellation).ConfigureAwait(false);
            if (read == 0)
                break;
            body.Write(chunk, 0, read);
        }
        return body.ToArray();
    }

    public override string ToString() => $"{Method} {Target}";
}
