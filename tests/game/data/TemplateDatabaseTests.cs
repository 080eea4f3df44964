/*
 * Asks two databases to load, with a Pet_DB registered at Hero_DB's path and nothing at Pet_DB's
 * own, and checks that both report failure and that no Hero_DB is kept.
 */
namespace DIRida.Tests;

public sealed class TemplateDatabaseTests : ServicesWorld
{
    [IsolatedFact]
    public void A_database_that_is_missing_or_of_another_type_is_reported_and_not_kept()
    {
        World.Assets.Register(AssetNames.ResourcePath(Hero_DB.AssetPath), () => new Pet_DB());
        var heard = new List<string>();
        Hero_DB.LoadDB(() => heard.Add("loaded"), () => heard.Add("failed"));
        Pet_DB.LoadDB(() => heard.Add("loaded"), () => heard.Add("failed"));
        Frames(3);

        Assert.Equal(["failed", "failed"], heard);
        Assert.Null(Hero_DB.Instance);
        // Sorting puts the Hero_DB error first whichever load fails first.
        Assert.Collection(
            TakeErrors().Order(),
            error => Assert.Contains("Hero_DB.asset : TypeError", error),
            error => Assert.Contains("Pet_DB.asset : NotExist", error)
        );
    }
}
