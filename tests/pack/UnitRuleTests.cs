/*
 * Fills the unit databases and a prop table with good entries and with entries that each have one
 * fault, builds once, and compares the problems with a list of fragments. The factories at the end
 * make a valid unit and then let a small callback spoil it. A fault is therefore only what the
 * callback changes, and the unit's name ties it to its message.
 */
namespace Keep.Pack.Tests;

public sealed class UnitRuleTests : TestContent
{
    [Fact]
    public void Units_that_would_spoil_a_battle_are_each_reported_and_sound_ones_are_not()
    {
        string[] problems = ProblemsAfter(() =>
        {
            Catalog.Resource(Tower_DB.AssetPath, Towers);
            Catalog.Resource(Creep_DB.AssetPath, Creeps);
            // This is one of the good entries: a modifier may have a negative speed, and no
            // fragment below expects a problem for it.
            Catalog.Resource(
                Effect_DB.AssetPath,
                () =>
                    new Effect_DB
                    {
                        effectList = [new() { effType = Effect._EffType.Modifier, stats = { speed = -1 } }],
                    }
            );
            // The pet has the id 1 but is the first in the list, at index 0.
            Catalog.Database(() =>
                new Pet_DB { _items = [Named("Stray", new UnitPet { prefabID = 1, shootObject = new() })] }
            );
            // The movement clip carries no cue at all, hence the missing 'Step'.
            Catalog.Resource(
                "Bow",
                () => Named("Bow", new Weapon { ShootObject = new(), clipMove = new Clip("Move", 1) })
            );
            Write("sprites/InGameProps/prop.svg", Svg(""));
            // The first row is good. The second differs from it only in its id and its range,
            // 101,105.
            Write(
                "tables/InGameProps.txt",
                """
                |1|2|prop|coins|coins|0|-1|1,2|3|0.5|-1|0|0|-1|-1|-1|-1
                |2|2|prop|coins|coins|0|-1|101,105|3|0.5|-1|0|0|-1|-1|-1|-1
                |3|4|prop|coins|coins|0|-1|0,0|4|0.5|-1|0|0|-1|-1|-1|-1
                """
            );
        });

        string[] culprits =
        [
            "'Twin' shares the id 1",
            "'Skipping' leads to a tower whose id",
            "'Free' must cost",
            "'Tall' must have one level",
            "'Unarmed' has no shot",
            "'Slow' has a shot that never arrives",
            "'Dark' has a shot without lines",
            "'Mute' has a shot with the unknown sound 7",
            "'Rich' must pay 1 to 10",
            "'Snail' must be faster than 1",
            "'Late' shoots after",
            "'Deaf' has nothing beside its animator that hears the cue 'Stomp'",
            "'Stray' is not at the index",
            "'Bow' has no cue 'Step'",
            "InGameProps.txt(2): The range",
            "InGameProps.txt(3): A castle's life",
        ];
        Assert.All(culprits, culprit => Assert.Single(problems, problem => problem.Contains(culprit)));
        // All new problems are counted, whatever their place, so a complaint about a good unit
        // fails the test too.
        Assert.Equal(culprits.Length, problems.Length);
    }

    private static Tower_DB Towers()
    {
        // Two towers upgrade to this same object. 'First' has the id 1 and leads to 2, which is
        // accepted; 'Skipping' has the id 3 and is reported for leading to 2.
        UnitTower second = Tower("Second", 2);
        return new()
        {
            towerList =
            [
                Tower("First", 1, tower => tower.upgradeTowerList = [second]),
                second,
                Tower("Twin", 1),
                Tower("Skipping", 3, tower => tower.upgradeTowerList = [second]),
                Tower("Free", 4, tower => tower.statsList[0].cost = [0.5f]),
                Tower("Tall", 5, tower => tower.statsList.Add(new())),
                Tower("Unarmed", 6, tower => tower.shootObject = null),
                Tower("Slow", 7, tower => tower.shootObject!.speed = 0),
                Tower("Dark", 8, tower => tower.shootObject!.type = ShootObject._Type.Lightning),
                Tower("Mute", 9, tower => tower.shootObject!.hitSound = 7),
            ],
        };
    }

    /// <summary>
    /// The limits are tested at their edges: the usual pay of 10 passes while 11 does not, and a
    /// speed of exactly 1 is already too slow. 'Late' attacks at 2 in a clip of length 1.
    /// </summary>
    private static Creep_DB Creeps() =>
        new()
        {
            creepList =
            [
                Creep("Sound", 1),
                Creep("Rich", 2, creep => creep.rscGainOnDestroyed = [11]),
                Creep("Snail", 3, creep => creep.statsList[0].speed = 1),
                Creep("Late", 4, creep => (creep.clipAttack, creep.animationAttackDelay) = (new Clip("Attack", 1), 2)),
                Creep("Deaf", 5, creep => creep.clipMove = new Clip("Move", 1).Cue(0.5f, "Stomp")),
            ],
        };

    /// <summary>
    /// The cost, the single level and the shot are the least a tower needs to pass; leaving one out
    /// would add a problem to every tower here.
    /// </summary>
    private static UnitTower Tower(string name, int id, Action<UnitTower>? spoil = null) =>
        Named(
            name,
            new UnitTower
            {
                prefabID = id,
                statsList = [new() { cost = [50] }],
                shootObject = new(),
            },
            spoil
        );

    private static UnitCreep Creep(string name, int id, Action<UnitCreep>? spoil = null) =>
        Named(name, new UnitCreep { prefabID = id, rscGainOnDestroyed = [10] }, spoil);

    private static T Named<T>(string name, T component, Action<T>? spoil = null)
        where T : Component
    {
        // The callback runs before the component joins its object, so it can change only the
        // component's own fields.
        spoil?.Invoke(component);
        return new SceneObject(name).Add(component);
    }
}
