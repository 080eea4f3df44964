/*
 * Turns each row of the creep sheet into a template and gathers them all in the creep database.
 * Database asks Named for each row, Named builds a creep once under its path and shares it from
 * then on, and Creep does the building. A creep that bursts into or spawns others fetches them
 * through Named as well, so parents and database refer to the same templates. The chip carrier's
 * material must be registered by the time the first creep is built, because Creep loads it.
 */
using System.Globalization;
using DIRida;

namespace Keep.Content;

/// <summary>The creeps of creeps.txt, and the database that lists them.</summary>
public sealed class CreepAssets : IContentSource
{
    private const string ChipCarrierPath = "Materials/ChipCarrier";

    /// <summary>
    /// Read and parsed anew at each use: once for the list, and again for each creep that is built.
    /// </summary>
    private static Sheet Sheet => Sheet.Read("units/creeps/creeps.txt");

    /// <summary>
    /// The name is both the key of the row and the end of the path, so it has to be unique: of two
    /// rows with one name, only the first would be built.
    /// </summary>
    public static UnitCreep Named(string name) =>
        Templates.Shared($"Creeps/{name}", () => Creep(Sheet.RowWith("unitName", name))).Require<UnitCreep>();

    public void Register(Catalog catalog)
    {
        catalog.Resource(Creep_DB.AssetPath, Database);
        catalog.Resource(ChipCarrierPath, () => new Material(Shading.Lit) { Color = new Color(1.6f, 1.45f, 0.9f) });
    }

    private static Creep_DB Database()
    {
        List<UnitCreep> creeps = [.. Sheet.Rows.Select(row => Named(row.Get<string>("unitName")))];
        return new Creep_DB { creepList = creeps, objList = [.. creeps.Select(creep => creep.SceneObject)] };
    }

    private static SceneObject Creep(Sheet.Row row)
    {
        Figure figure = Templates.Named<Figure>(typeof(CreepModels), row.Get<string>("@model"));
        float scale = row.Get<float>("@scale");
        Vector3 feet = Vector3.Up * row.Get<float>("@altitude");
        SceneObject body = figure.Build().Placed(feet, scale: scale);
        // The middle of the mesh, scaled like the body and raised with it: with an altitude of 1,
        // a mesh centre at 0.5 and a scale of 2, it lies at 1 + 0.5 * 2 = 2. Aim, shots and shield
        // ring all use this point.
        SceneObject middle = new SceneObject("Middle").Placed(
            feet + Vector3.Up * figure.Model.Mesh!.Bounds.Center.Y * scale
        );
        float height = figure.Height * scale;

        // These are defaults, which the row may overwrite below. The pay follows the order of the
        // resource list: coins, then chips.
        var creep = new UnitCreep
        {
            statsList = [new Stats { critMultiplier = 2 }],
            rscGainOnDestroyed = [row.Get<int>("@coins"), 0],
            unitRadius = height * 0.28f,
            targetPoint = middle.Transform,
            shootPoint = [middle.Transform],

            snapToDir = false,
            animatorT = body.Transform,
            animationAttackDelay = CreepClips.AttackDelay,
            meshRenderer = body.Require<RigView>(),
            normalMat = Material.Lit,
            specialMat = Templates.Get<Material>(ChipCarrierPath),
        };
        // The stats come first, so they win a column whose name both records have. What follows
        // reads the filled values (isBoss, unitName, sh, unitRadius) and must stay below this
        // line.
        row.Fill(creep.statsList[0], creep);
        figure.LendClipsTo(creep);
        Dress(creep, row, height);
        GiveYoung(creep, row);
        // Decided once, from the shield in the row. The ring grows with the creep: a height of 1
        // gives a radius of 0.35 + 0.35 = 0.7.
        if (creep.statsList[0].sh > 0)
            middle.With(ShieldRing.Around(creep, 0.35f + height * 0.35f));

        // A boss is hit all the time, and would never be seen in its own colours.
        var flash = creep.isBoss ? new HitFlash { Strength = 0.3f } : new HitFlash();
        var collider = new CapsuleCollider
        {
            Radius = creep.unitRadius,
            Height = height,
            Center = feet + Vector3.Up * height / 2,
            IsTrigger = true,
            Senses = LayerMask.Of(Constant.Layer.PlayerId),
        };
        return new SceneObject(creep.unitName) { Layer = Orlo.GetLayerCreep() }
            .With(creep, collider, flash)
            .With(body, middle);
    }

    private static void Dress(UnitCreep creep, Sheet.Row row, float height)
    {
        // Taken as text, since a cell such as 806040 would otherwise be read as a decimal number.
        // The parser accepts bare hex digits, with no 0x or # in front.
        var colour = Color.Hex(int.Parse(row.Get<string>("@colour"), NumberStyles.HexNumber));
        creep.HpAssetId = creep.isBoss ? LifeBars.Boss : LifeBars.Creep;
        creep.effectSpawn = Visuals.CreepArrival;
        creep.effectDestroyed = Visuals.Death(colour, height, creep.unitName);
        creep.effectDestination = Visuals.Breach;
        creep.soundSpawn = creep.isBoss ? Clips.Get(SoundId.BossArrived, nameof(SoundId.BossArrived)) : null;
        creep.soundDestroyed = creep.isBoss
            ? Clips.Get(SoundId.BossDied, nameof(SoundId.BossDied))
            : Clips.Get(SoundId.CreepDied, nameof(SoundId.CreepDied));
    }

    private static void GiveYoung(UnitCreep creep, Sheet.Row row)
    {
        if (row.Has("@burstsInto"))
            (creep.spawnOnDestroyed, creep.sodOverride) = Young("@burstsInto");
        if (row.Has("@spawns"))
            (creep.isSpawner, (creep.spawnerPrefab, creep.spawnerOverride)) = (true, Young("@spawns"));

        // Their speed and pay are their own, or they would inherit a passing chill and the parent's chip.
        (UnitCreep, UnitCreep.SubUnitOverride) Young(string column) =>
            (
                Named(row.Get<string>(column)),
                new()
                {
                    mulHP = row.Get<float>("@youngHp"),
                    mulSH = -1,
                    mulSpd = -1,
                    mulRsc = -1,
                }
            );
    }
}
