namespace Keep.Engine;

/// <summary>Where particles start and which way they head. On a canvas every shape is flattened into the x-y plane.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere within the radius, heading outward.</summary>
    Sphere,

    /// <summary>On a level disc of the radius, heading up within the spread.</summary>
    Cone,

    /// <summary>On a level circle of the radius, heading outward and up by at most the spread.</summary>
    Ring,

    /// <summary>Anywhere in the box, heading up within the spread.</summary>
    Box,
}
