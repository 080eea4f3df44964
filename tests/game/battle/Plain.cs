/*
 * Builds the units, towers, slots, roads and waves of a test level in code, each on a scene object
 * of its own. Nearly every factory fills in a component and passes it through Alone to At, which
 * creates the owning object, so the component that comes back already has a Transform that can be
 * wired further. The objects are not put into a scene here: a test hands them to a LevelPlan or
 * registers them as templates. Attack gives units their combat numbers, and Shot gives towers,
 * weapons and pets a projectile template.
 */
namespace DIRida.Tests;

/// <summary>Units and level parts without models or clips, with round numbers that never miss and never crit.</summary>
public static class Plain
{
    /// <summary>Puts a component on a new object, with any others beside it.</summary>
    public static T At<T>(Vector3 position, T component, params Component[] others)
        where T : Component
    {
        // The object exists only from here on, so whatever needs the component's Transform or
        // SceneObject has to wait until after this call.
        new SceneObject(typeof(T).Name).With([component, .. others]).Transform.Position = position;
        return component;
    }

    public static T Alone<T>(T component, params Component[] others)
        where T : Component => At(Vector3.Zero, component, others);

    public static ShootObject Shot(ShootObject._Type type = ShootObject._Type.Projectile, float speed = 20) =>
        Alone(new ShootObject { type = type, speed = speed });

    public static UnitCreep Creep(float hp = 10, float speed = 2, int coins = 1)
    {
        // The two gains stand in the order of the wallet list that LevelPlan fills, coins before
        // chips, so killing this creep gains no chips.
        var creep = new UnitCreep { statsList = [new() { hp = hp, speed = speed }], rscGainOnDestroyed = [coins, 0] };
        var body = new SphereCollider
        {
            Radius = 0.4f,
            IsTrigger = true,
            Senses = LayerMask.Of(Constant.Layer.PlayerId),
        };
        Alone(creep, body).SceneObject.Layer = Orlo.GetLayerCreep();
        return creep;
    }

    /// <summary>A turret that takes half a second to build and shoots once a second.</summary>
    public static UnitTower Tower(int id = 101, int cost = 50, float damage = 10, float range = 5)
    {
        // Cost is a list in the same order as the wallet, coins then chips, so the tower is paid
        // for in coins alone.
        Stats stats = Attack(damage, range);
        (stats.cost, stats.buildDuration) = ([cost, 0], 0.5f);
        return Alone(
            new UnitTower
            {
                prefabID = id,
                statsList = [stats],
                shootObject = Shot(),
            }
        );
    }

    /// <summary>The first of a chain of towers with ids in a row. Each level costs and deals as much more as the first.</summary>
    public static UnitTower Family(int firstId = 101, int levels = 5, int cost = 50, float damage = 10, float range = 5)
    {
        // With the defaults, the second tower has id 102, costs 100 and deals 20, while the range
        // stays 5 throughout.
        UnitTower[] chain =
        [
            .. Enumerable.Range(1, levels).Select(n => Tower(firstId + n - 1, cost * n, damage * n, range)),
        ];
        // Pairing the chain with itself shifted by one links each tower to the next: five towers
        // give four pairs, the last gets no upgrade here, and a single tower gives no pair.
        foreach ((UnitTower tower, UnitTower next) in chain.Zip(chain.Skip(1)))
            tower.upgradeTowerList = [next];
        return chain[0];
    }

    /// <summary>100 hit points, speed 5, and 10 damage a second within 4.</summary>
    public static UnitHero Hero()
    {
        Stats stats = Attack(damage: 10, range: 4);
        (stats.hp, stats.speed) = (100, 5);
        UnitHero hero = Alone(new UnitHero { statsList = [stats] }, new SphereCollider { Radius = 0.4f });
        hero.SceneObject.Layer = Constant.Layer.PlayerId;
        // These point at the hero's own Transform, so they can be set only after Alone has
        // attached the hero to an object.
        hero.skinParent = hero.Transform;
        hero.shootPoint = [hero.Transform];
        return hero;
    }

    public static Weapon Weapon()
    {
        Weapon weapon = Alone(new Weapon { ShootObject = Shot() });
        weapon.shootPoint = weapon.Transform;
        return weapon;
    }

    public static UnitPet Pet() =>
        Alone(new UnitPet { statsList = [Attack(damage: 1, range: 4)], shootObject = Shot() });

    /// <summary>A slot that is 2 wide and 2 deep.</summary>
    public static TowerPlatform Slot(Vector3 position, UnitTower tower)
    {
        var slot = new TowerPlatform
        {
            baseTower = tower,
            UnlockCanvas = Panel(0),
            UpdateCanvas = Panel(-1.447f),
        };
        // The box measures 2 by 2 in its local x and y. The turn of 90 degrees about x below lays
        // it flat, so local y becomes depth on the ground and the thickness of 1 becomes height.
        Alone(
            slot,
            new BoxCollider
            {
                Size = new Vector3(2, 2, 1),
                IsTrigger = true,
                Senses = LayerMask.Of(Constant.Layer.PlayerId),
            }
        )
            .SceneObject.With(slot.UnlockCanvas.SceneObject, slot.UpdateCanvas.SceneObject);
        (slot.Transform.Position, slot.Transform.Euler) = (position, new Vector3(90, 0, 0));
        return slot;
    }

    public static Path Road(params Vector3[] points)
    {
        Path road = Alone(new Path());
        foreach (Vector3 point in points)
            road.SceneObject.With(new SceneObject("Waypoint") { Transform = { Position = point } });
        // This comes after the loop because the waypoints must already hang under the road, in the
        // order given, before the list is filled from them.
        road.FillWP();
        return road;
    }

    /// <summary>One stream of creeps, which begins with the wave.</summary>
    public static Wave Wave(UnitCreep creep, int count = 1, float spacing = 1, float pause = 2) =>
        new()
        {
            subWaveList =
            [
                new()
                {
                    prefab = creep,
                    spawnCount = count,
                    spacing = spacing,
                    delay = 0,
                },
            ],
            timeToNextWave = pause,
        };

    /// <summary>
    /// Minimum and maximum damage are equal, so a damage roll has one outcome and a test can state
    /// exact hit points.
    /// </summary>
    private static Stats Attack(float damage, float range) =>
        new()
        {
            damageMin = damage,
            damageMax = damage,
            attackRange = range,
            critMultiplier = 2,
        };

    private static TowerUI Panel(float y)
    {
        var panel = new TowerUI
        {
            FillBg = new Image(),
            moneyIcon = new Image(),
            Money = new Label(),
        };
        // Each image and label gets its own node under the layout, whose Transform the panel then
        // keeps; the panel itself sits on a further node above it. At a scale of 0.01, 100 canvas
        // units make one world unit.
        SceneObject layout = Node().With(Node(panel.FillBg), Node(panel.moneyIcon), Node(panel.Money));
        panel.layout = layout.Transform;
        Node(panel).With(layout);
        (panel.Transform.LocalPosition, panel.Transform.LocalScale) = (new Vector3(0, y, 0), new Vector3(0.01f));
        return panel;

        static SceneObject Node(params Component[] components) =>
            new SceneObject("Panel", new CanvasRect()).With(components);
    }
}
