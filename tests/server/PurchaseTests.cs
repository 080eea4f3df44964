/*
 * Checks that a recorded payment stays unclaimed until its owner claims it, by an upload that
 * names it or by a purchase call, and that it is claimed only once. The constructor records t1 and
 * t2 for one player, and the tests watch the unclaimed list.
 */
namespace Keep.Server.Tests;

public class PurchaseTests : TestServer
{
    private readonly string m_Token;

    public PurchaseTests()
    {
        m_Token = Activate();
        Pay(m_Token, "t1");
        Pay(m_Token, "t2");
    }

    [Fact]
    public void A_claim_holds_however_often_the_payment_or_the_claim_is_repeated()
    {
        for (int round = 0; round < 2; round++)
        {
            // The second round repeats both calls: they still answer 0, and the repeated payment
            // does not put t1 back on the list.
            Assert.Equal([0, 0], [Pay(m_Token, "t1"), Upload(m_Token, "{}", transactionId: "t1").Code]);
            Assert.Equal(["t2"], Unclaimed(m_Token));
        }
        Assert.Equal([0, 0, 0], [Buy(m_Token, "t2"), Buy(m_Token, "t2"), Pay(m_Token, "t2")]);
        Assert.Empty(Unclaimed(m_Token));
    }

    [Fact]
    public void A_payment_outlasts_a_refused_upload_a_reset_and_a_restart()
    {
        Upload(m_Token, "{}", timestamp: 2000);
        // Built a second before the stored upload, so it is refused, and the claim it carries must
        // not count.
        Assert.NotEqual(0, Upload(m_Token, "{}", timestamp: 1000, transactionId: "t1").Code);
        Assert.NotEqual(0, Upload(m_Token, "broken", timestamp: 3000, transactionId: "t1").Code);
        Call("POST /reset", m_Token, "{}");
        Restart();

        Assert.Null(Fetch(m_Token));
        Assert.Equal(["t1", "t2"], Unclaimed(m_Token));
    }

    [Fact]
    public void Another_player_can_neither_see_claim_nor_take_over_a_payment()
    {
        string other = Activate("other");
        // The upload itself succeeds, but naming another player's payment claims nothing.
        Assert.Equal([4, 3, 0], [Pay(other, "t1"), Buy(other, "t1"), Upload(other, "{}", transactionId: "t1").Code]);
        Assert.Empty(Unclaimed(other));
        Assert.Equal(["t1", "t2"], Unclaimed(m_Token));
    }

    private int Pay(string token, string transactionId) =>
        Call("POST /transactions/record", token, new { transactionId, productId = "gems" }).Code;

    private int Buy(string token, string transactionId) => Call("POST /shop/buy", token, new { transactionId }).Code;

    private IEnumerable<string> Unclaimed(string token) =>
        Call("GET /transactions/unclaimed", token).Data!.AsArray().Select(row => (string)row!["transactionId"]!);
}
