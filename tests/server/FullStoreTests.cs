namespace Keep.Server.Tests;

/// <summary>
/// A store that can not write. The disk is made full for the database alone: its write-ahead log, where every change
/// goes first, is the system's always-full device.
/// </summary>
public sealed class FullStoreTests : TestServer
{
    private const string Kept = """{"v":1}""";
    private const string Later = """{"v":3}""";

    [Fact]
    public void A_store_that_can_not_write_refuses_clearly_and_keeps_what_it_had()
    {
        // Only Linux has that device.
        if (!File.Exists("/dev/full"))
            return;
        string token = Activate();
        Assert.Equal(0, Upload(token, Kept, timestamp: 1).Code);
        string log = Path.Combine(Folder.FullName, "production.db-wal");

        Restart(() => File.CreateSymbolicLink(log, "/dev/full"));
        Answer refused = Upload(token, """{"v":2}""", timestamp: 2);
        Answer refusedAgain = Call("POST /transactions/record", token, new { transactionId = "t1", productId = "p" });
        string warning = Assert.Single(Warnings.Distinct());
        Warnings.Clear();

        Restart(() => File.Delete(log));
        Assert.Equal((503, 503, 503), (refused.Status, refused.Code, refusedAgain.Status));
        Assert.Equal("the server can not store anything now", refused.Message);
        Assert.StartsWith("The server can not write 'production.db'", warning);
        Assert.Equal(Kept, Fetch(token));
        Assert.Equal(0, Upload(token, Later, timestamp: 3).Code);
        Assert.Equal(Later, Fetch(token));
    }
}
