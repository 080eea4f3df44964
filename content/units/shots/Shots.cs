using System.Runtime.CompilerServices;
using DIRida;

namespace Keep.Content;

/// <summary>The looks and sounds of the shots that units fire, each under the name of its row in shots.txt.</summary>
public static partial class Shots
{
    // Ribbons have no texture. Drawn ahead of all particles, they do not break those into many calls.
    private const int RibbonOrder = -1;

    public static ShootObject Arrow =>
        Shot(
            () => ShotModels.Arrow().ToObject("Arrow").With(Streak(0.13f, Paints.Cream.Light, behind: 0.4f)),
            shot => shot.Fired(SoundId.ArrowShot).Landing(SoundId.ArrowHit, Visuals.Knock)
        );

    public static ShootObject Named(string name) => Templates.Named<ShootObject>(typeof(Shots), name);

    private static ShootObject Shot(
        Func<SceneObject> look,
        Action<ShootObject> dress,
        [CallerMemberName] string name = ""
    )
    {
        return Templates.Shared($"Shots/{name}", Build).Require<ShootObject>();

        SceneObject Build()
        {
            SceneObject model = new SceneObject(name).With(look());
            var shot = new ShootObject { trailList = model.GetAllBelow<TrailView>() };
            Sheet.Read("units/shots/shots.txt").RowWith("@name", name).Fill(shot);
            (shot.type == ShootObject._Type.Lightning ? shot.lightningRenderers : shot.lines).AddRange(
                model.GetAllBelow<LineView>()
            );
            dress(shot);
            return model.With(shot);
        }
    }

    private static ShootObject Fired(this ShootObject shot, int sound, VisualObject? visual = null)
    {
        (shot.shootSound, shot.effectShoot) = (sound, visual ?? new());
        return shot;
    }

    private static ShootObject Landing(this ShootObject shot, int sound, VisualObject visual)
    {
        (shot.hitSound, shot.effectHit) = (sound, visual);
        return shot;
    }

    /// <summary>Flies a high arc and comes down at its target's feet.</summary>
    private static ShootObject Lobbed(this ShootObject shot, float height)
    {
        shot.useTrajectoryCurve = shot.fallToGround = true;
        shot.trajectory = Curve.Linear([
            .. Enumerable.Range(0, 17).Select(i => i / 16f).Select(at => (at, 4 * height * at * (1 - at))),
        ]);
        return shot;
    }

    private static SceneObject Streak(float width, Color color, float behind = 0, float seconds = 0.12f) =>
        new SceneObject("Streak")
            .With(
                new TrailView
                {
                    Lifetime = seconds,
                    StartWidth = width,
                    StartColor = color.WithAlpha(0.75f),
                    EndColor = color.WithAlpha(0),
                    SortingOrder = RibbonOrder,
                }
            )
            .Placed(Vector3.Back * behind);

    /// <summary>Lines for a beam or a bolt, each over the one before. A beam's widths are shares of its own; a bolt sets them itself.</summary>
    private static SceneObject Lines(params (float Width, Color Color)[] lines)
    {
        var holder = new SceneObject("Lines");
        foreach ((int i, (float width, Color color)) in lines.Index())
            holder.With(
                new SceneObject("Line").With(
                    new LineView
                    {
                        Width = width,
                        Color = color,
                        SortingOrder = RibbonOrder - lines.Length + 1 + i,
                    }
                )
            );
        return holder;
    }

    private static SceneObject Flying(this Shape shape, params SceneObject[] wake) =>
        shape.ToObject("Model", castsShadow: false).With(wake);

    private static SceneObject Tumbling(this Shape shape, Vector3 axes) =>
        shape.Flying().With(Motions.Spin(axes, 0.3f));
}
