namespace Keep.Engine;

/// <summary>A joint of a model. At rest every bone has the model's own axes.</summary>
/// <param name="Parent">The index of an earlier bone, or -1.</param>
/// <param name="Pivot">Where the joint is at rest, in the model's space.</param>
/// <param name="Hidden">Whether it shows only when a clip says so.</param>
public readonly record struct Bone(string Name, int Parent, Vector3 Pivot, bool Hidden = false);
