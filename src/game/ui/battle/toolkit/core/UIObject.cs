namespace DIRida;

/// <summary>A piece of the toolkit's interface, with its children "Image" and "Text" at hand.</summary>
public class UIObject
{
    public SceneObject rootObj = null!;
    public Transform rootT = null!;
    public CanvasRect rectT = null!;
    public CanvasGroup? canvasG;
    public Image? image;
    public Label? label;
    public UIItemCallback? itemCallback;

    /// <summary>For a scene, which fills in the root and leaves <see cref="Init"/> to the screen.</summary>
    public UIObject() { }

    public UIObject(SceneObject obj)
    {
        rootObj = obj;
        Init();
    }

    public static UIObject Clone(SceneObject srcObj, string name = "", Vector3 posOffset = default) =>
        new(UI.Clone(srcObj, name, posOffset));

    /// <summary>Grows a list that holds the scene's one item to an item for each resource, each with its icon.</summary>
    public static void ListResources(List<UIObject> items)
    {
        UIObject first = items[0];
        first.Init();
        for (int i = 0; i < RscManager.GetResourceCount(); i++)
        {
            if (i > 0)
            {
                items.Add(Clone(first.rootObj));
                items[i].rootT.SiblingIndex = first.rootT.SiblingIndex + i;
            }
            items[i].SetImage(RscManager.GetRscIcon(i));
        }
    }

    public virtual void Init()
    {
        if (!rootObj.IsAlive())
        {
            Log.Warning("Unassgined rootObj");
            return;
        }
        rootT = rootObj.Transform;
        rectT = rootObj.Require<CanvasRect>();
        image = Child<Image>("Image");
        label = Child<Label>("Text");
    }

    public virtual void SetCallback(Callback? enter = null, Callback? exit = null) =>
        itemCallback = UI.SetCallback(rootObj, enter, exit);

    public virtual void SetActive(bool flag) => rootObj.IfAlive()?.Active = flag;

    /// <summary>Without a sprite nothing is drawn, rather than a blank square.</summary>
    public void SetImage(Sprite? sprite)
    {
        image?.Sprite = sprite;
        image?.Enabled = sprite is not null;
    }

    public void SetLabel(string text) => label?.Text = text;

    public void SetSound(SoundClip? enterClip, SoundClip? downClip) => itemCallback?.SetSound(enterClip, downClip);

    public void DisableSound(bool hover, bool press) => itemCallback?.DisableSound(hover, press);

    protected T? Child<T>(string name)
        where T : Component => rootT.Find(name)?.Get<T>();
}
