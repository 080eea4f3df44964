namespace DIRida;

/// <summary>A model that the hero wears, and where on her it sits.</summary>
public class Equipment : Component
{
    public AnimType AnimType;

    /// <summary>The path from the hero's own transform to the child that a rigid model hangs on.</summary>
    public string FollowPos = "";
    public Vector3 localPos;
    public Vector3 localEular;

    [NotCopied]
    private MeshView? _renderer;

    public void SetInvincible(bool invincible) => InvincibleOutline.Show(_renderer, invincible);

    /// <summary>A bending mesh needs no attaching: it follows the rig that it was made under.</summary>
    internal void AttachTo(Transform hero)
    {
        if (AnimType != AnimType.FollowPos)
            return;
        Transform.SetParent(
            hero.Find(FollowPos) ?? throw new InvalidOperationException($"{hero} has no '{FollowPos}'.")
        );
        Transform.LocalPosition = localPos;
        Transform.LocalEuler = localEular;
        Transform.LocalScale = Vector3.One;
    }

    protected override void OnCreate()
    {
        _renderer = SceneObject.GetBelow<MeshView>();
        _renderer?.Material = _renderer.Material.Copy();
    }
}
