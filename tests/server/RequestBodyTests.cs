namespace Keep.Server.Tests;

public class RequestBodyTests
{
    private const int Largest = ServerRequest.LargestBody;

    /// <summary>
    /// Whatever length a request gives, true, missing, short, long or beyond the limit, the body read is what was sent,
    /// cut one byte past the limit.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(0, 0L)]
    [InlineData(2_600, 2_600L)]
    [InlineData(2_600, null)]
    [InlineData(2_600, 100L)]
    [InlineData(2_600, 5_000L)]
    [InlineData(Largest + 1, (long)Largest + 1)]
    [InlineData(Largest + 40_000, (long)Largest + 40_000)]
    [InlineData(Largest + 40_000, null)]
    [InlineData(Largest + 40_000, -1L)]
    public async Task A_body_is_read_whole_up_to_one_byte_past_the_limit(int sent, long? given)
    {
        byte[] bytes = new byte[sent];
        new Random(sent).NextBytes(bytes);

        byte[] body = await ServerRequest.ReadBody(new Trickle(bytes), given, CancellationToken.None);

        Assert.Equal(bytes[..Math.Min(sent, Largest + 1)], body);
    }

    /// <summary>Hands out a few bytes at a time, as a network does.</summary>
    private sealed class Trickle(byte[] bytes) : MemoryStream(bytes, writable: false)
    {
        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellation = default) =>
            base.ReadAsync(buffer[..Math.Min(buffer.Length, 1_000)], cancellation);
    }
}
