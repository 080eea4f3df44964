namespace Keep.Engine;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Toward the camera, with its top along its flight and longer the faster it goes.</summary>
    Flight,

    /// <summary>Lying level, with its top toward +z: shock waves and markers.</summary>
    Ground,
}
