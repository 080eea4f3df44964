/*
 * Breaks a small, mostly valid content folder or asset catalog and checks the problems that the
 * build then reports. The base class writes the folder for each test, and each test passes its
 * damage to ProblemsAfter, which builds before and after it and returns only the problems that are
 * new. Those the fixture has from the start therefore never show up here. A problem reads as its
 * place, a colon and its message, so the expected texts pin down both where a fault is reported
 * and what is blamed.
 */
namespace Keep.Pack.Tests;

/// <summary>
/// xUnit creates a new instance for each case, so damage done to the folder or the catalog by one
/// case cannot reach the next.
/// </summary>
public sealed class ContentCheckTests : TestContent
{
    /// <summary>
    /// The tag is left open on purpose: a case appends attributes and "/&gt;" to finish it. Used
    /// bare, it is malformed XML, which is the fault of one case below.
    /// </summary>
    private const string Drawing = "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'";

    [Theory]
    [InlineData("tables/Card.txt", null, "Card.txt: The table 'Card' is missing.")]
    [InlineData("tables/Cards.txt", "", "Cards.txt: No row type")]
    [InlineData("tables/Skill.txt", "# note\n\n|1|x|-1", "Skill.txt(3): Column 'ApplyTargetBuff'")]
    [InlineData("tables/Skill.txt", "|1|2", "Skill.txt(1): Column 'AttackEff'")]
    [InlineData("tables/Mission.txt", "|1|1|NaN|-1", "Mission.txt(1): Column 'TaskValue'")]
    [InlineData("tables/Skill.txt", "|1|2|-1\n|1|3|-1", "Skill.txt(2): The id 1 is already used in Skill.txt(1).")]
    [InlineData("tables/Skill.txt", "|1|2|777", "Skill.txt(1): No prefab asset has the id 777.")]
    [InlineData("tables/Sound.txt", "|9|777|Sound|0|0|1|0|9|0|1|False", "Sound.txt(1): No wav asset has the id 777.")]
    [InlineData("tables/Scene.txt", "|1|Moon|0", "Scene.txt(1): There is no asset at '" + Art + "Scenes/Moon/Moon")]
    [InlineData("tables/UIForm.txt", "|10001|A|B|0|False|False|False", "UIForm.txt(1): No prefab asset has the id")]
    [InlineData("tables/Actor.txt", "|101|3|1|1|1|1|1", "Actor.txt(1): There is no hero template 3.")]
    [InlineData("tables/Pet.txt", "|1|1|1|1|1|5|1|1|1", "Pet.txt(1): The table 'Skill' has no row 5.")]
    [InlineData("tables/Mission.txt", "|1|1|1|3,5;2,7,1", "Mission.txt(1): The table 'Card' has no row 7.")]
    [InlineData("tables/Mission.txt", "|1|1|1|3,5;3", "Mission.txt(1): The reward '3'")]
    [InlineData("sprites/Item/coin.svg", null, "Item.txt(2): There is no sprite 'coin' in the folder 'Item'.")]
    [InlineData("sprites/Shop/coin.svg", Drawing + "/>", "coin.svg: The sprite name 'coin' is already used")]
    [InlineData("sprites/Shop/a.svg", Drawing + " fill='url(#gold)'/>", "a.svg: The sprite cannot be drawn: '#gold'")]
    [InlineData("sprites/Shop/a.svg", Drawing + " data-border='5 0 5 0'/>", "a.svg: The sprite cannot be drawn: data-")]
    [InlineData("sprites/Shop/a.svg", Drawing, "a.svg: The sprite cannot be drawn")]
    [InlineData("text/English/items.txt", null, "Item.txt(2): No dictionary has the text key 'coins'.")]
    [InlineData("text/English/z.txt", "coins |Gold", "z.txt(1): The key 'coins' is already used in items.txt(1).")]
    [InlineData("text/English/z.txt", "play|Go", "z.txt(1): The key 'play' is already used in DefaultDictionary.xml.")]
    [InlineData("text/English/z.txt", "a|b|c", "z.txt(1): A line must be")]
    [InlineData("text/English/z.txt", "a|Level {0", "z.txt(1): The text 'a' has a malformed placeholder.")]
    [InlineData("text/DefaultDictionary.xml", "<Dictionaries>", "DefaultDictionary.xml: The file cannot be read")]
    [InlineData(
        "tables/GlobalConfig.csv",
        "||MaxLevel|4\n||GameMagicTowerDmgReduce|0.8",
        "GlobalConfig.csv(2): The first"
    )]
    [InlineData("tables/GlobalConfig.csv", "", "GlobalConfig.csv: The value 'MaxLevel' is missing.")]
    [InlineData("tables/GlobalConfig.csv", "||MaxLevel|4.5", "GlobalConfig.csv(1): The value 'MaxLevel'")]
    [InlineData("tables/GlobalConfig.csv", "||MaxLevel|4\n||MaxLevel|5", "GlobalConfig.csv(2): The name 'MaxLevel'")]
    [InlineData("tables/GlobalConfig.csv", "||MaxLevel|4\n|A|5", "GlobalConfig.csv(2): A row must be")]
    [InlineData("tables/GlobalConfig.csv", "||MaxLevel|4\n||Typo|5", "GlobalConfig.csv(2): The game reads no value")]
    [InlineData("tables/GlobalConfig.csv", "||MaxLevel|4\n||MainButtonShowLevel|5", "GlobalConfig.csv(2): The list")]
    public void A_broken_file_gives_one_problem_that_names_its_place_and_culprit(
        string file,
        string? text,
        string says
    ) => Assert.StartsWith(says, Assert.Single(ProblemsAfter(() => Write(file, text))));

    /// <summary>
    /// The rows have different ids, 8 and 9, and the clip they name exists, so sharing it is all
    /// that can be wrong.
    /// </summary>
    [Fact]
    public void Two_sound_rows_may_not_play_one_clip() =>
        Assert.Equal(
            ["Sound.txt(2): The clip 5 is already played by Sound.txt(1)."],
            ProblemsAfter(() =>
            {
                Catalog.Sound("Chime", 5, () => new SoundClip([0, 0.5f, 0], 8000));
                Write("tables/Sound.txt", "|8|5|Sound|0|0|1|0|9|0|1|False\n|9|5|Sound|0|0|1|0|9|0|1|False");
            })
        );

    /// <summary>
    /// Repeat with a count of 0 gives an empty list, so one assertion covers both the case that
    /// needs a model and the one that doesn't.
    /// </summary>
    [Theory]
    [InlineData(1003, 1, 1)]
    [InlineData(2001, 2, 0)]
    public void Only_equipment_that_shows_on_the_hero_needs_a_model(int id, int slot, int problems) =>
        Assert.Equal(
            Enumerable.Repeat($"Equipment.txt(1): There is no model for the equipment {id}.", problems),
            ProblemsAfter(() =>
            {
                Write("tables/Equipment.txt", $"|{id}|{slot}|1|0|0|0|0|0|0|0|0|0|0|0|0|0|0");
                // The icon and both texts are supplied because their absence would be reported too
                // and hide what is tested.
                Write($"sprites/Equipment/equipment_{id}.svg", Drawing + "/>");
                Write("text/English/z.txt", $"Equipment_Name_{id}|Cap\nEquipment_Des_{id}|Warm.");
            })
        );

    /// <summary>
    /// The fixture sets MaxLevel to 40, yet of the missing levels 3 to 40 only 03.txt is expected,
    /// as the check names just the first gap.
    /// </summary>
    [Fact]
    public void Each_level_up_to_the_last_needs_a_file_and_a_reward_row_of_its_theme()
    {
        const string Level = """
            size 12 20
            theme Meadow
            hero 1,1
            gate 3,17
            road 3,17 3,5
            castle 3,5
            slot Ballista 6,14
            wave 1 Imp
            """;
        string[] problems = ProblemsAfter(() =>
        {
            Write("levels/01.txt", Level);
            Write("levels/02.txt", Level);
            // Level 1 has a row, but one that disagrees with its theme; level 2 has the same theme
            // and no row at all. That keeps the two faults apart.
            Write("tables/LevelReward.txt", "|1|0|0|0|0|0|0|1|0|0|0|0|0|0|1|7");
        });

        // The list is compared unsorted, so the order in which the build reports problems is part
        // of what this test fixes.
        Assert.Equal(
            [
                "02.txt: The table 'LevelReward' has no row 2.",
                "03.txt: The level is missing, although 'MaxLevel' lets a player reach it.",
                "LevelReward.txt(1): levels/01.txt lies in the Meadow, which is theme 1.",
            ],
            problems
        );
    }

    [Fact]
    public void A_guide_step_must_point_at_what_its_form_has()
    {
        string[] problems = ProblemsAfter(() =>
        {
            Catalog.Form(UIFormType.MapUI, () => Kit.Page(new UIFloatForm(), Kit.Group()));
            // Without this row the form itself would be reported, as the last registration of the
            // next test shows.
            Write("tables/UIForm.txt", "|10007|MapUI|Default|0|false|false|false");
            // 'Lost' is nowhere on the page, while the page's group is there but was never made
            // clickable, so it fails only as a button.
            Write("tables/Guide.txt", "|1|10007|Lost|Group|true|false|0|null|0|0|0");
        });

        // Both problems belong to one row, so they are sorted to keep the test independent of
        // which check runs first.
        Assert.Equal(
            ["Guide.txt(1): Form 10007 has no 'Lost'.", "Guide.txt(1): Form 10007 has no button 'Group'."],
            problems.Order()
        );
    }

    /// <summary>
    /// The registrations pass no path, so each problem is placed in this source file, where the
    /// call stands.
    /// </summary>
    [Fact]
    public void Faults_of_the_catalog_are_all_reported_against_the_file_that_registered_them()
    {
        string[] problems = ProblemsAfter(() =>
        {
            // This first registration is valid. The next repeats its name and id and is reported
            // only for the path; 'Twin' then has a path of its own and is reported for the id.
            Catalog.Template("Units", "Sound", 1, () => Sprites.Get("coin"));
            Catalog.Template("Units", "Sound", 1, Empty);
            Catalog.Template("Units", "Twin", 1, Empty);
            Catalog.Template("Units", "Blank", 2, () => Sprites.Get("nothing"));
            Catalog.Template("Units", "Rida's", 3, Empty);
            Catalog.Template("UI", "Sign", 5, () => Empty().With(new LocalizationText { KeyString = "lost" }));
            // One template yields two problems: the form has no handler for the clickable 'Go',
            // and a second group claims the same name through Ref.
            Catalog.Template(
                "UI",
                "Deaf",
                6,
                () => Kit.Page(new UIFloatForm(), Kit.Group().Clickable().Tag("Go"), Kit.Group().Ref("Go"))
            );
            // Three faults in one Stats must give three separate problems. The cost is there
            // because a tower that is too cheap would add a fourth.
            Stats faulty = new()
            {
                cost = [1],
                armorType = 9,
                critChance = 1,
                effectOnHitIDList = [8],
            };
            // With isTurret off, the tower is not reported for having no shot.
            UnitTower tower = Empty().Add(new UnitTower { statsList = [faulty], isTurret = false });
            Catalog.Resource(Tower_DB.AssetPath, () => new Tower_DB { towerList = [tower] });
            Catalog.Scene("Noisy", Noisy);
            // The clip is made inside the lambda, so the bad rate surfaces when the build renders
            // it and not at this call.
            Catalog.Sound("Mute", 4, () => new SoundClip([], sampleRate: 0));
            Catalog.Form(UIFormType.MapUI, Empty);
        });

        string[] culprits =
        [
            "Sound#1' is already used",
            "asset id 1 is already used",
            "no sprite 'nothing'",
            "cannot hold the path",
            "text key 'lost'",
            "no method 'OnClick_Go'",
            "the tag 'Go' twice",
            "unknown armour type 9",
            "critical hits that deal less",
            "unknown effect 8",
            "Noisy.scene' cannot be built: logged",
            "Mute#4.wav' cannot be rendered",
            "'UIForm' has no row 10007",
        ];
        // Each fragment must match exactly one problem, and the count below then rules out further
        // ones placed in this file. A new fault above needs its own fragment here.
        Assert.All(culprits, culprit => Assert.Single(problems, problem => problem.Contains(culprit)));
        Assert.Equal(culprits.Length, problems.Count(problem => problem.StartsWith("ContentCheckTests.cs")));
        // The place must carry the line of the registration as well as the file name.
        Assert.Matches(@"\.cs\(\d+\): ", problems.Single(problem => problem.Contains("Blank")));

        static SceneObject Empty() => new("Empty");

        // The object it yields is valid; the logged error alone must make the build reject the
        // scene. As an iterator it logs only once it is enumerated.
        static IEnumerable<SceneObject> Noisy()
        {
            Log.Error("logged");
            yield return Empty();
        }
    }
}
