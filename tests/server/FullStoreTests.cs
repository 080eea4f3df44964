namespace Keep.Server.Tests;

/// <summary>
/// A store that can not write. A full disk is made for the database alone: its write-ahead log, where every change goes
/// first, becomes the system's always-full device. A folder that can not be made has a file in its place.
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

    [Fact]
    public void A_store_whose_folder_can_not_be_made_refuses_clearly_until_it_can()
    {
        string token = Activate();
        Assert.Equal(0, Upload(token, Kept, timestamp: 1).Code);
        string folder = Folder.FullName;

        Restart(() =>
        {
            Directory.Move(folder, folder + ".aside");
            File.WriteAllText(folder, "a file where the folder must be");
        });
        Answer refused = Call("GET /client-custom-data/v2?keys=A", token);
        Assert.StartsWith("The server can not write 'production.db'", Assert.Single(Warnings));
        Warnings.Clear();

        Restart(() =>
        {
            File.Delete(folder);
            Directory.Move(folder + ".aside", folder);
        });
        Assert.Equal((503, 503), (refused.Status, refused.Code));
        Assert.Equal(Kept, Fetch(token));
    }
}
