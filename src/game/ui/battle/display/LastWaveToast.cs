namespace DIRida;

/// <summary>Announces the final wave, which the opener starts from its close callback.</summary>
public sealed class LastWaveToast : CGuiForm
{
    public const string StartClip = "Start";

    public Rig toastAnimation = null!;

    /// <summary>
    /// Readies the first showing while a level loads, so that the frame of the wave does not pay for it: the template
    /// is loaded and handed to <paramref name="keep"/>, copied once without being shown (which makes the plans of
    /// its copies), and its words are drawn into the glyph atlas.
    /// </summary>
    public static void Prepare(Action<object> keep)
    {
        if (AssetTable.AssetInfoByAssetID((int)UIFormType.LastWaveToast)?.ProjectPath is not { } path)
            return;
        GameEntry.Resource.LoadAsset(
            path,
            new AssetCallbacks(
                (_, asset, _, _) =>
                {
                    keep(asset);
                    if (asset is SceneObject template)
                        DrawWords(Copier.CopyTree(template));
                }
            )
        );
    }

    public void OnAnimationComplete(Clip clip) => Close();

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        toastAnimation.Play(StartClip);
        toastAnimation.Completed += OnAnimationComplete;
    }

    private static void DrawWords(SceneObject copy)
    {
        foreach (Label label in copy.GetAllBelow<Label>(includeInactive: true))
        {
            foreach (char letter in label.Text)
            {
                if (!char.IsSurrogate(letter))
                    label.Font.TryGetUv(letter, out _);
            }
        }
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        toastAnimation.Completed -= OnAnimationComplete;
        base.OnClose(isShutdown, userData);
    }
}
