namespace DIRida;

/// <summary>Announces the final wave, which the opener starts from its close callback.</summary>
public sealed class LastWaveToast : CGuiForm
{
    public const string StartClip = "Start";

    public Rig toastAnimation = null!;

    /// <summary>
    /// Readies the first showing while a level loads, so that the frame of the wave does not pay for it: the template
    /// is built on another thread (the asset library keeps it until the level is left) and copied once there without
    /// being shown, which makes the plans of its copies, and the shapes of its letters are worked out. It still opens
    /// as before: the first time through a load, then from the cache.
    /// </summary>
    public static void Prepare()
    {
        if (AssetTable.AssetInfoByAssetID((int)UIFormType.LastWaveToast)?.ProjectPath is not { } path)
            return;
        Loading.Prepare(
            AssetNames.ResourcePath(path),
            template =>
            {
                if (template is SceneObject root)
                    PrepareWords(Copier.CopyTree(root));
            }
        );
    }

    public void OnAnimationComplete(Clip clip) => Close();

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        toastAnimation.Play(StartClip);
        toastAnimation.Completed += OnAnimationComplete;
    }

    private static void PrepareWords(SceneObject copy)
    {
        foreach (Label label in copy.GetAllBelow<Label>(includeInactive: true))
            label.Font.Prepare(label.Text);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        toastAnimation.Completed -= OnAnimationComplete;
        base.OnClose(isShutdown, userData);
    }
}
