using DIRida;
using static Keep.Content.Shapes;

namespace Keep.Content;

/// <summary>The shots that units fire, and what shows where they land.</summary>
public sealed class ShotAssets : IContentSource
{
    private const string ArrowPath = "Shots/Arrow";
    private const string ArrowHitPath = "Shots/ArrowHit";

    public static ShootObject Arrow => Templates.Get<ShootObject>(ArrowPath);

    public void Register(Catalog catalog)
    {
        catalog.Resource(ArrowPath, BuildArrow);
        catalog.Resource(ArrowHitPath, () => Sparks.Glint.InWorld("ArrowHit").With(Sparks.Stars.InWorld("Stars")));
    }

    /// <summary>Gives a shot the flight of the row that has its model's name.</summary>
    private static SceneObject Shot(SceneObject model, ShootObject shot)
    {
        Sheet.Read("units/shots/shots.txt").RowWith("@name", model.Name).Fill(shot);
        shot.trailList = model.GetAllBelow<TrailView>();
        return model.With(shot);
    }

    private static SceneObject BuildArrow()
    {
        // Far thicker than life, to be seen from the battle's camera. The point is at the origin.
        Shape arrow = Shape.Merge(
            Cylinder(0.028f, 0.62f, 4).Paint(Paints.Wood),
            Lathe(4, (0, 0.54f), (0.085f, 0.6f), (0, 0.82f)).Paint(Paints.Steel),
            Lathe(3, (0, 0.02f), (0.11f, -0.06f), (0.085f, 0.1f), (0, 0.24f)).Paint(Paints.Blue)
        );
        var streak = new TrailView
        {
            Lifetime = 0.12f,
            StartWidth = 0.13f,
            StartColor = Paints.Cream.Light.WithAlpha(0.75f),
        };
        return Shot(
            arrow
                .Move(0, -0.82f, 0)
                .Turn(x: 90)
                .ToObject("Arrow")
                .With(new SceneObject("Streak").With(streak).Placed(Vector3.Back * 0.4f)),
            new ShootObject
            {
                shootSound = SoundId.ArrowShot,
                hitSound = SoundId.ArrowHit,
                effectHit = { obj = Templates.Get<SceneObject>(ArrowHitPath), duration = 0.5f },
            }
        );
    }
}
