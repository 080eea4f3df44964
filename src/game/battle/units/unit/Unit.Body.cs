namespace DIRida;

// How tall the unit is, where it stands, and the bar above it.
public partial class Unit
{
    /// <summary>The asset of its hit-point bar; a negative id means no bar.</summary>
    public int HpAssetId = -1;

    private float m_height = -1;

    /// <summary>The top of its collider above its origin, or -1 without one.</summary>
    public float height => m_height > 0 ? m_height : m_height = MeasureHeight();

    /// <summary>Puts the unit on the ground, if there is any within a unit of its feet.</summary>
    public void ResetHeights()
    {
        Vector3 position = GetPos();
        if (GroundProbe.HeightAt(position) is { } ground)
            Transform.Position = position with { Y = ground };
    }

    /// <summary>Gives the unit a bar for this life, as soon as the level's main form is there to hold it.</summary>
    public void InitHpUI()
    {
        if (HpAssetId < 0)
            return;

        int deaths = Deaths;
        FormLogic? form = null;
        GameControl.When(() => IsTooLate() || CanShow(), Create);

        bool IsTooLate() => !this.IsAlive() || Deaths != deaths;

        bool CanShow() =>
            SceneObject.IsActiveInScene && (form = GameEntry.UI.GetUIForm(UIFormType.UIMainForm)) is not null;

        void Create()
        {
            if (!IsTooLate())
                ChildUICreator.Instance.CreateChildUI(HpAssetId, Bind);
        }

        void Bind(TUnit entity)
        {
            if (entity is not BaseHud bar)
                return;
            if (IsTooLate() || !form.IsAlive())
            {
                bar.DoRecycle();
                return;
            }
            bar.SetTarget(this, form.Require<CanvasRect>(), new Vector3(0, height, 0));
            bar.RefreshPos();
            bar.Value = 1;
        }
    }

    private float MeasureHeight()
    {
        if (Get<BoxCollider>() is { } box)
            return box.Size.Y / 2 + box.Center.Y;
        if (SceneObject.GetBelow<SphereCollider>() is { } sphere)
            return sphere.Radius + sphere.Center.Y;
        return Get<CapsuleCollider>() is { } capsule ? capsule.Height / 2 + capsule.Center.Y : m_height;
    }
}
