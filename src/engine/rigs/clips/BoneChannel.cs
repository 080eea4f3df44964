namespace Keep.Engine;

/// <summary>The numbers that make up a bone's pose. Moves and turns add to the rest pose; the others multiply it.</summary>
public enum BoneChannel
{
    X,
    Y,
    Z,

    /// <summary>About x: what stands above the joint leans forward, what hangs below it swings back.</summary>
    Pitch,

    /// <summary>About y: the front turns to the right.</summary>
    Yaw,

    /// <summary>About z: anticlockwise on a canvas.</summary>
    Roll,

    ScaleX,
    ScaleY,
    ScaleZ,
    Red,
    Green,
    Blue,
    Alpha,

    /// <summary>1 shows the bone and 0 hides it with all below it, whichever it is at rest.</summary>
    Shown,
}
