using System.Text.Json.Nodes;

namespace Keep.Journeys;

/// <summary>What the kill runs count as the part of a profile that must come back after a crash.</summary>
public sealed class ProfileOnDiskTests
{
    [Theory]
    [InlineData(1, 20, 1, 1, 0, true)] // a purchase granted: gems, the books and the tasks' count of purchases
    [InlineData(0, 20, 0, 0, 0, true)] // an advertisement's gems
    [InlineData(0, 0, 1, 0, 0, false)] // the tasks counted a purchase that was never granted
    [InlineData(1, 20, 1, 0, 0, false)] // a grant that the week did not count
    [InlineData(0, 0, 0, 0, 1, false)] // a level won
    public void Only_energy_gems_and_what_a_grant_brings_may_differ(
        int grants,
        int gems,
        int dailyPurchases,
        int weeklyPurchases,
        int levels,
        bool lasts
    )
    {
        ProfileOnDisk before = Profile(transactions: 2, gems: 100, daily: 2, weekly: 5, level: 3);
        ProfileOnDisk after = Profile(
            transactions: 2 + grants,
            gems: 100 + gems,
            daily: 2 + dailyPurchases,
            weekly: 5 + weeklyPurchases,
            level: 3 + levels
        );

        Assert.Equal(lasts, before.Lasting == after.Lasting);
    }

    [Theory]
    [InlineData("", "backup")] // killed between the two moves of a write
    [InlineData("[1]", "backup")]
    [InlineData("{\"UserProxy\"", "backup")]
    [InlineData("{}", "file")]
    public void A_start_opens_the_backup_only_when_the_file_holds_no_object(string file, string opened)
    {
        const string backup = "{\"backup\": 1}";
        Assert.Equal(opened == "file" ? file : backup, ProfileOnDisk.Opened(file, backup));
    }

    private static ProfileOnDisk Profile(int transactions, int gems, int daily, int weekly, int level)
    {
        var user = new JsonObject
        {
            ["m_level"] = level,
            ["Items"] = new JsonObject { ["2"] = gems, ["3"] = 7 },
            ["transactions"] = new JsonArray([.. Enumerable.Range(0, transactions).Select(n => (JsonNode)$"t{n}")]),
            ["updatedAt"] = 1000 + gems + level,
        };
        var tasks = new JsonObject
        {
            ["dailyTask"] = new JsonObject { ["purchaseCount"] = daily, ["passLevel"] = 1 },
            ["weeklyTask"] = new JsonObject { ["purchaseCount"] = weekly, ["passLevel"] = 2 },
            ["mission"] = new JsonObject { ["purchaseCount"] = weekly + 3, ["passLevel"] = 4 },
            ["updatedAt"] = 1000 + daily,
        };
        var preferences = new JsonObject { ["UserProxy"] = user.ToJsonString(), ["TaskProxy"] = tasks.ToJsonString() };
        return ProfileOnDisk.Read(preferences.ToJsonString())!;
    }
}
