namespace Keep.Engine;

/// <summary>What an emitter throws and how it flies. Lengths are world units, or canvas units on a canvas.</summary>
[Shared]
public sealed record ParticleStyle
{
    public Sprite? Sprite { get; init; }
    public Material Material { get; init; } = Material.Unlit;
    public ParticleFacing Facing { get; init; }

    /// <summary>With <see cref="ParticleFacing.Flight"/>, the seconds of flight that are added to the length.</summary>
    public float Streak { get; init; } = 0.05f;

    /// <summary>How much nearer the camera it is drawn, so that a burst inside a body shows in front of it.</summary>
    public float Nearer { get; init; }

    /// <summary>The seconds from being played to the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>How long one round of emission lasts.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>Particles thrown at once as each round begins.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second throughout the round.</summary>
    public float Rate { get; init; }

    public EmitterShape Shape { get; init; }
    public float Radius { get; init; }
    public Vector3 Box { get; init; }

    /// <summary>The greatest angle between a particle's heading and its shape's own.</summary>
    public float Spread { get; init; } = 25;

    /// <summary>Whether particles move with the emitter; otherwise they are left behind in the world.</summary>
    public bool Follows { get; init; }

    public Between Life { get; init; } = 1;
    public Between Speed { get; init; }
    public Between Size { get; init; } = 1;

    /// <summary>Degrees clockwise.</summary>
    public Between Angle { get; init; }

    /// <summary>Degrees a second, clockwise.</summary>
    public Between Spin { get; init; }

    /// <summary>The pull downward; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast speed is lost: after 1 / drag seconds about a third is left.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the size over a life from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Multiplies the colour over a life from 0 to 1.</summary>
    public ColorRamp? ColorOverLife { get; init; }

    /// <summary>An inert emitter for a scene, which plays along with any emitters put below it.</summary>
    public SceneObject InWorld(string name, bool playsOnEnable = true) =>
        new SceneObject(name).With(new Particles(this) { PlaysOnEnable = playsOnEnable }, new ParticleView());

    /// <summary>An inert emitter for a canvas, which plays along with any emitters put below it.</summary>
    public SceneObject OnCanvas(string name, bool playsOnEnable = true) =>
        new SceneObject(name, new CanvasRect()).With(
            new Particles(this) { PlaysOnEnable = playsOnEnable },
            new ParticleGraphic { Material = Material }
        );
}
