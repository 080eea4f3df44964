/*
 * Places the gate and the keep so that their doorways, not their origins, meet the end of a road.
 * Gate and Keep each take a shared model that is built on first use, add effects, let Behind set
 * position and turn, and finish with Add, which hands back the castle component that the caller
 * stores. The doors of a gate follow the castle's open flag through one animator graph.
 */
using DIRida;

namespace Keep.Content;

/// <summary>The gate and the keep as they stand in a level, each with its doorway at the end of a road and facing along it.</summary>
internal static class Strongholds
{
    /// <summary>
    /// Both depths run from a model's origin forward to its doorway, and Behind steps back by them.
    /// </summary>
    private const float GateDoorDepth = 0.2f;
    private const float KeepDoorDepth = 1.2f;

    /// <summary>How far a gate that faces across the field turns toward the camera, which would see its doorway edge-on.</summary>
    private const float SideGateTurn = 50 * Maths.DegreesToRadians;

    private static readonly Lazy<RigModel> s_Gate = new(() => CastleModels.Gate().Build());
    private static readonly Lazy<Mesh> s_Keep = new(() => CastleModels.Keep().ToMesh("Keep"));

    /// <summary>
    /// While shut, the doors rattle by 5 and then 3 degrees, and the loop starts and ends at 0 so
    /// that it repeats without a jump. Opening swings past the goal to 125, back to 96, and settles
    /// at 105.
    /// </summary>
    private static readonly AnimatorGraph s_Doors = new AnimatorGraph { Name = "Doors" }
        .State("Shut", Doors("Shut", 1.6f, 0, 0, 0, 5, 0, 3, 0, 0, 0), loop: true)
        .State("Open", Doors("Open", 0.7f, 0, 125, 96, 110, 105))
        .From("Shut", "Open", [When.On(Castle.OpenFlag)], fade: 0)
        .From("Open", "Shut", [When.Off(Castle.OpenFlag)]);

    /// <summary>
    /// A facing of (1, 0) becomes about (0.64, -0.77), and (-1, 0) becomes (-0.64, -0.77); any
    /// facing with a y other than 0 is kept. Behind gets the turned direction, so the doorway stays
    /// on the road's end.
    /// </summary>
    public static Castle Gate(Vector3 door, Vector2 facing) =>
        s_Gate
            .Value.InWorld("Gate")
            .With(new Animator(s_Doors))
            .With(Embers().Placed(new(0, 0.2f, 0.6f)))
            .Behind(
                door,
                facing.Y == 0 ? new(facing.X * MathF.Cos(SideGateTurn), -MathF.Sin(SideGateTurn)) : facing,
                GateDoorDepth
            )
            .Add(new Castle());

    public static UnitCastle Keep(Vector3 door, Vector2 facing)
    {
        Mesh mesh = s_Keep.Value;
        // The burst sits at the doorway, and the UnitCastle below gets its particles to play on a
        // hit.
        SceneObject impact = Impact().Placed(new(0, 1.3f, KeepDoorDepth));

        // The life bar stands on the collider.
        var outline = new BoxCollider { Size = mesh.Bounds.Size, Center = mesh.Bounds.Center };
        return new SceneObject("Keep")
            .With(new MeshView { Mesh = mesh }, outline)
            .With(impact)
            .Behind(door, facing, KeepDoorDepth)
            .Add(new UnitCastle { unitName = "Keep", hitParticle = impact.Require<Particles>() });
    }

    /// <summary>
    /// The facing must have length 1, or the depth is scaled with it. A keep with its door at (10,
    /// 0, 5), facing (0, -1), has its origin at (10, 0, 6.2) and a yaw of 180 degrees.
    /// </summary>
    private static SceneObject Behind(this SceneObject building, Vector3 door, Vector2 facing, float depth) =>
        building.Placed(door - new Vector3(facing.X, 0, facing.Y) * depth, new(0, Maths.Atan2(facing.X, facing.Y), 0));

    /// <summary>
    /// Both leaves share the keys with opposite signs, so they swing apart. The names must match
    /// the door bones of CastleModels.Gate.
    /// </summary>
    private static Clip Doors(string name, float seconds, params float[] swing) =>
        new Clip(name, seconds)
            .Yaw("DoorR", [.. swing.Select(angle => (ClipKey)angle)])
            .Yaw("DoorL", [.. swing.Select(angle => (ClipKey)(-angle))]);

    private static SceneObject Embers() =>
        new ParticleStyle
        {
            Sprite = Sprites.Get("fx_dot"),
            Loops = true,
            Rate = 6,
            Shape = EmitterShape.Box,
            Box = new Vector3(1.6f, 0.2f, 0.4f),
            Life = (1.2f, 2),
            Speed = (0.6f, 1.2f),
            Size = (0.12f, 0.22f),
            Colors = [Paints.Purple.Light, Color.Hex(0xf0a8ff)],
            SizeOverLife = Curve.Smooth((0, 0), (0.2f, 1), (1, 0)),
        }.InWorld("Embers");

    private static SceneObject Impact()
    {
        var dust = new ParticleStyle
        {
            Sprite = Sprites.Get("fx_puff"),
            Burst = 10,
            Shape = EmitterShape.Ring,
            Radius = 0.7f,
            Spread = 50,
            Life = (0.5f, 0.8f),
            Speed = (3, 5),
            Drag = 4,
            Size = (0.9f, 1.4f),
            Angle = (0, 360),
            Colors = [Paints.Sandstone.Light, Paints.Sandstone.Middle],
            SizeOverLife = Curve.Smooth((0, 0.4f), (0.2f, 1), (1, 0)),
        };
        ParticleStyle stars = Sparks.Stars with
        {
            Burst = 10,
            Shape = EmitterShape.Cone,
            Spread = 55,
            Life = (0.5f, 0.7f),
            Speed = (9, 14),
            Size = (0.4f, 0.6f),
            Colors = [Paints.Red.Light, Paints.Gold.Light],
        };
        // Neither part plays when enabled, so a keep shows no burst on entering the scene.
        return dust.InWorld("Impact", playsOnEnable: false).With(stars.InWorld("Stars", playsOnEnable: false));
    }
}
