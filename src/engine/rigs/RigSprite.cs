namespace Keep.Engine;

/// <summary>A picture carried by a bone.</summary>
/// <param name="Placement">Takes the picture, at its natural size and about its middle, to where it lies at rest.</param>
/// <param name="Skin">The one skin that shows it; null for all.</param>
public readonly record struct RigSprite(int Bone, Sprite Sprite, Matrix3x2 Placement, Color Color, string? Skin = null)
{
    /// <summary>The picture as a rig holds it now; null when its skin, its bone or its alpha hides it.</summary>
    internal SpriteQuad? On(Rig rig, Color tint)
    {
        PosedBone bone = rig.Bones[Bone];
        Matrix4x4 matrix = new Matrix4x4(Placement) * bone.Matrix;
        var quad = new SpriteQuad(
            Sprite,
            matrix.Translation,
            matrix.X.AsVector3() * (Sprite.Size.X / 2),
            matrix.Y.AsVector3() * (Sprite.Size.Y / 2),
            Color * Color.From(bone.Tint) * tint
        );
        return (Skin is null || Skin == rig.Skin) && quad.Up != Vector3.Zero && quad.Color.A > 0 ? quad : null;
    }
}
