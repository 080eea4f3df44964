/*
 * Answers the rating prompt in turn with no star, Later, two stars and five stars. Visits to the
 * store are counted from the host's log on disk, so the test needs its own data folder.
 */
using DIRida;

namespace Keep.Journeys;

public sealed class RatingTests : MapJourney
{
    private static ScoreGuideUI Prompt => Scenes.Find<ScoreGuideUI>()!;

    [IsolatedFact]
    public void Only_five_stars_lead_to_the_store_and_every_answer_is_counted()
    {
        using Harness game = OnMap(DataPath);
        Press(game, "Settings", "rate", "Submit");
        Assert.True(Prompt.usText.SceneObject.Active);
        // The star clicked last decides, so two are lit.
        Press(game, "Later", "rate", "Star5", "Star2");
        Assert.Equal("How many stars would you give Rida's Keep?", Prompt.tipText.Text);
        Assert.Equal(2, Prompt.stars.Count(star => star.Sprite == Prompt.selectSprite));

        game.Click("Submit");
        game.Seconds(1);
        Assert.Equal([GameEntry.Localization.GetString("12")], Toasts);
        game.Seconds(1.2);
        Assert.Equal((false, 0), (IsOpen(UIFormType.ScoreGuideUI), StoreVisits()));

        Press(game, "rate", "Star5", "Submit");
        Assert.Equal((false, 1), (IsOpen(UIFormType.ScoreGuideUI), StoreVisits()));
        // Two submits count, for two and for five stars. The one without a star does not, and
        // Later has its own counter.
        Assert.Equal((2, 1), (GameEntry.Setting.GetInt("PrefsKey-Submit-Count"), ScoreGuideUI.LaterCnt()));

        int StoreVisits() =>
            File.ReadLines(Directory.GetFiles(DataPath, "host.jsonl", SearchOption.AllDirectories).Single())
                .Count(line => line.Contains("JumpToGPStore"));
    }
}
