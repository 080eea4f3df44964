namespace DIRida.Tests;

/// <summary>
/// What a test's level holds. Left alone, it is level 1 on a flat 40 by 40 ground, with one road along z = 10 from a gate
/// at x = -10 to a castle at x = 10, the hero out of reach of it at the origin, and no coins, slots or waves.
/// </summary>
public sealed class LevelPlan
{
    public static readonly Vector3 Gate = new(-10, 0, 10);
    public static readonly Vector3 Keep = new(10, 0, 10);

    /// <summary>From level 2 on, each wave has a creep with a chip; from level 4 on, equipment drops.</summary>
    public int Number { get; init; } = 1;

    public int Coins { get; init; }
    public int Chips { get; init; }
    public Vector2 HeroAt { get; init; }
    public List<Path> Roads { get; init; } = [Plain.Road(Gate, Keep)];
    public List<TowerPlatform> Slots { get; init; } = [];
    public List<Wave> Waves { get; init; } = [];

    /// <summary>Further objects of the scene, such as a perk manager or a build platform.</summary>
    public List<SceneObject> Extras { get; init; } = [];

    // The managers, to set fields on before the level is entered.
    public GameControl Control { get; } = new();
    public SpawnManager Spawner { get; } = new();
    public TowerManager Towers { get; } = new();
    public RscManager Wallet { get; } = new();
    public AudioManager Audio { get; } = new();

    /// <summary>The scene's root. A plan can be built once.</summary>
    public SceneObject Build()
    {
        Control.levelID = Number;
        Control.groundRect = new Rect(-20, -20, 40, 40);
        Control.towers = Slots;
        Control.startCastles = [Plain.At(Gate, new Castle())];
        Control.endCastles = [Plain.At(Keep, new UnitCastle())];
        Control.ground = new SceneObject("Ground") { Layer = Constant.Layer.GroundId }.With(
            new MeshView(),
            new BoxCollider { Size = new Vector3(40, 1, 40), Center = new Vector3(0, -0.5f, 0) }
        );
        Spawner.waveList = Waves;
        Wallet.rscList = [Coins, Chips];

        IEnumerable<Component> placed = [.. Control.startCastles, .. Control.endCastles, .. Roads, .. Slots];
        return new SceneObject("Level")
            .With(Control, Wallet, Spawner, Towers, Audio, new HeroControl { heroInitPos = HeroAt })
            .With(
                Control.ground,
                new SceneObject("Stash").With(new CacheManager()),
                new SceneObject("Camera").With(new Camera(), new CameraControl())
            )
            .With([.. placed.Select(part => part.SceneObject), .. Extras]);
    }
}
