namespace DIRida;

/// <summary>A toolkit button, with the further texts and overlays that its children may offer.</summary>
public class UIButton : UIObject
{
    public Label? label2;
    public Label? lable3;
    public Image? image2;
    public Image? hovered;
    public Image? disabled;
    public Image? highlight;
    public Button button = null!;

    public UIButton() { }

    public UIButton(SceneObject obj)
        : base(obj) { }

    public static new UIButton Clone(SceneObject srcObj, string name = "", Vector3 posOffset = default) =>
        new(UI.Clone(srcObj, name, posOffset));

    public override void Init()
    {
        base.Init();
        if (!rootObj.IsAlive())
            return;
        button = rootObj.Require<Button>();
        canvasG = rootObj.Get<CanvasGroup>();
        label2 = Child<Label>("TextAlt");
        lable3 = Child<Label>("TextAlt2");
        image2 = Child<Image>("ImageAlt");
        hovered = Child<Image>("Hovered");
        disabled = Child<Image>("Disabled");
        highlight = Child<Image>("Highlight");
    }

    /// <summary>Initialises the button and binds its click.</summary>
    public void Bind(Action clicked)
    {
        Init();
        button?.Clicked += clicked;
    }

    /// <summary>For a button whose press starts a drag, and so cannot wait for the click.</summary>
    public void SetClickCallback(Callback? down = null, Callback? up = null)
    {
        itemCallback = rootObj.GetOrAdd<UIItemCallback>();
        itemCallback.SetDownCallback(down);
        itemCallback.SetUpCallback(up);
    }

    public void SetHighlight(bool flag) => highlight?.SceneObject.Active = flag;

    public void ShowImage2(bool flag) => image2?.SceneObject.Active = flag;
}
