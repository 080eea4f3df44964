namespace Keep.Framework;

/// <summary>The form manager: opens and closes pooled forms in the <see cref="FormGroup"/>s below its object.</summary>
public sealed partial class UIComponent : InstanceComponent<FormLogic>
{
    private const int PoolCapacity = 48;

    private List<FormGroup> m_Groups = [];
    private int m_LastSerialId;

    /// <summary>The open forms, oldest first.</summary>
    public IReadOnlyList<FormLogic> Forms => InUse;

    public bool IsLoadingAnyForm => Loading.Count > 0;

    private InstancePool Pool => field ??= Require<ObjectPoolComponent>().CreatePool(PoolCapacity);

    public FormGroup? FindGroup(string name) => m_Groups.Find(group => group.Name == name);

    public bool HasForm(string assetName) => FindForm(assetName) is not null;

    /// <summary>The oldest open form of an asset. One that is still loading is not found.</summary>
    /// <remarks>Units waiting to show their bars ask for a form in every frame, so it is found without a closure.</remarks>
    public FormLogic? FindForm(string assetName)
    {
        for (int i = 0; i < InUse.Count; i++)
        {
            if (InUse[i].AssetName == assetName)
                return InUse[i];
        }
        return null;
    }

    public bool IsLoadingForm(string assetName) => Loading.Values.Any(request => request.AssetName == assetName);

    /// <summary>
    /// Returns the serial id of this open, which ends in <see cref="FormOpened"/> or <see cref="FormOpenFailed"/>. A
    /// form that is pooled or cached opens inside the call.
    /// </summary>
    public int OpenForm(
        string assetName,
        string groupName,
        int priority = 0,
        bool pauseCovered = false,
        object? userData = null
    )
    {
        FormGroup group =
            FindGroup(groupName) ?? throw new FrameworkException($"UI group '{groupName}' does not exist.");
        int serialId = ++m_LastSerialId;
        if (!App.Current.IsQuitting)
            Obtain(new Request(serialId, assetName, typeof(FormLogic), Pool, group.Transform, priority, Open, Fail));
        return serialId;

        void Open(FormLogic form, bool isNew)
        {
            (form.SerialId, form.Group, form.PausesCovered) = (serialId, group, pauseCovered);
            (form.DepthInGroup, form.IsCovered, form.IsPaused) = (0, false, false);
            group.PutInFront(form);
            if (isNew)
                form.Guard(() => form.OnInit(userData));
            form.Guard(() => form.OnOpen(userData));
            group.Arrange();
            Events.Fire(this, new FormOpened(form, userData));
        }

        void Fail(string message)
        {
            Log.Error($"Can not open form '{assetName}': {message}");
            Events.Fire(this, new FormOpenFailed(serialId, assetName, message, userData));
        }
    }

    /// <summary>A form that is closed already is left alone.</summary>
    public void CloseForm(FormLogic form, object? userData = null)
    {
        // Closing grants rewards, opens the next form and the like; none of it is wanted on the way out.
        if (App.Current.IsQuitting || !Retire(form, Pool))
            return;
        form.Group.Drop(form);
        form.Guard(() => form.OnClose(isShutdown: false, userData));
        form.Group.Arrange();
    }

    /// <summary>Keeps every form of an asset that is still loading from opening.</summary>
    public void CloseLoadingUIForm(string assetName)
    {
        foreach (int serialId in Loading.Keys.Where(id => Loading[id].AssetName == assetName).ToArray())
            CancelLoading(serialId);
    }

    /// <summary>Brings an open form to the front of its group.</summary>
    public void RefocusForm(FormLogic form, object? userData = null)
    {
        if (!form.Available)
            return;
        form.Group.PutInFront(form);
        form.Group.Arrange();
        form.Guard(() => form.OnRefocus(userData));
    }

    protected override void OnCreate()
    {
        m_Groups = SceneObject.GetAllBelow<FormGroup>();
        foreach (FormGroup group in m_Groups)
            group.SetDepth(group.Depth);
    }

    private protected override void Update(FormLogic form)
    {
        if (!form.IsAlive())
            CloseForm(form);
        else if (!form.IsPaused)
            form.Update();
    }
}
