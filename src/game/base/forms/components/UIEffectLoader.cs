/*
 * Instantiates the effect asset under its own transform, moves the whole tree to the effects layer
 * and leaves the sorting to a UIEffectDepth that it adds to the instance.
 */
namespace DIRida;

/// <summary>Puts an effect into a form, by asset id.</summary>
public sealed class UIEffectLoader : Component
{
    public int EffectAssetId;
    public int m_ManualDepth;

    public Transform? EffectTrans { get; private set; }
    public UIEffectDepth? EffectDepth { get; private set; }
    public bool Loaded { get; private set; }

    public void LoadEffect()
    {
        if (Loaded)
            return;
        EffectTrans = CUtility.SceneObjects.Instantiate(
            GameEntry.Resource.LoadAssetSync<Transform>(EffectAssetId),
            Transform
        );
        if (EffectTrans is null)
        {
            Log.Error($"Load Effect Fail,EffectAssetId={EffectAssetId}");
            return;
        }

        // Set only once an instance exists, so another call can try again after a failed load,
        // while a successful one is not repeated.
        Loaded = true;
        EffectTrans.SceneObject.SetLayerOfTree(Constant.Layer.FXLayerId);
        EffectDepth = EffectTrans.SceneObject.Add<UIEffectDepth>();
        EffectDepth.ManualDepth(m_ManualDepth);
    }

    protected override void OnCreate() => LoadEffect();
}
