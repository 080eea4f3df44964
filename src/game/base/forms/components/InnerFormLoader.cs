namespace DIRida;

/// <summary>The place in a form where an inner form goes.</summary>
public sealed class InnerFormLoader : Component
{
    public int innerformId;

    private InnerForm? m_InnerForm;

    public bool Loaded { get; private set; }

    /// <summary>Loaded on first use; null if it can not be.</summary>
    public InnerForm? InnerForm => Loaded ? m_InnerForm : Load();

    private InnerForm? Load()
    {
        m_InnerForm = CUtility.SceneObjects.Instantiate(
            GameEntry.Resource.LoadAssetSync<InnerForm>(innerformId),
            Transform
        );
        Loaded = m_InnerForm is not null;
        if (m_InnerForm is null)
            Log.Error($"Load Inner Form Fail,innerformId={innerformId}");
        else
            m_InnerForm.AssetId = innerformId;
        return m_InnerForm;
    }
}
