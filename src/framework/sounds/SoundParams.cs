namespace Keep.Framework;

/// <summary>How one sound is played. Make it with <c>new()</c>, which sets the usual values.</summary>
public readonly record struct SoundParams()
{
    /// <inheritdoc cref="SoundSource.Priority"/>
    public int Priority { get; init; }

    public bool Loop { get; init; }

    public float VolumeInGroup { get; init; } = 1;

    public float FadeInSeconds { get; init; }

    /// <summary>Seconds into the clip.</summary>
    public float StartTime { get; init; }

    public float Pitch { get; init; } = 1;

    /// <inheritdoc cref="SoundSource.SpatialBlend"/>
    public float SpatialBlend { get; init; }

    public float MaxDistance { get; init; } = 100;

    public float DopplerLevel { get; init; } = 1;

    public Vector3 Position { get; init; }

    /// <summary>An entity that the sound moves with, and ends with.</summary>
    public EntityLogic? BindingEntity { get; init; }
}
