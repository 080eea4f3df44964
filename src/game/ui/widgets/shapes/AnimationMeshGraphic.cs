namespace DIRida;

/// <summary>A mesh graphic whose values an animation writes, the scale and offset of its texture among them.</summary>
public sealed class AnimationMeshGraphic : MeshGraphic
{
    private AnimDirtyMode m_AnimDirtyMode;
    private Vector4 m_MainTexST = new(1, 1, 0, 0);

    public AnimDirtyMode animDirtyMode
    {
        get => m_AnimDirtyMode;
        set => m_AnimDirtyMode = value;
    }

    /// <summary>The texture's scale in x and y, and its offset in z and w.</summary>
    public Vector4 mainTexST
    {
        get => m_MainTexST;
        set => m_MainTexST = value;
    }

    /// <summary>For whatever animates the graphic to call once it has written a frame's values.</summary>
    public void OnAnimated()
    {
        if (animDirtyMode.HasFlag(AnimDirtyMode.Layout))
            MarkLayoutDirty();
        if (animDirtyMode.HasFlag(AnimDirtyMode.Vertices))
            MarkMeshDirty();
        if (animDirtyMode.HasFlag(AnimDirtyMode.Materal))
            MarkBatchesDirty();
        if (animDirtyMode.HasFlag(AnimDirtyMode.MateralParameter))
            UpdateMaterialParameter();
    }

    public void UpdateMaterialParameter()
    {
        Material?.TextureScale = new Vector2(mainTexST.X, mainTexST.Y);
        Material?.TextureOffset = new Vector2(mainTexST.Z, mainTexST.W);
    }
}
