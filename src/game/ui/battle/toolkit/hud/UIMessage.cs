/*
 * Shows each message in an item from a pool that grows when it runs out. DisplayMessage takes the
 * first item whose root is inactive, sets its text and starts Display, which runs the fades and
 * zooms as a routine. Several messages can run at once, since each routine works on its own item.
 * The root's Active flag alone tells whether an item is free.
 */
namespace DIRida;

/// <summary>The stack of short battle messages, each of which pops up, stays a moment and fades.</summary>
public sealed class UIMessage : UIScreen
{
    private const int PreparedItems = 5;
    private const float PopSeconds = 0.1f;
    private const float SettleSeconds = 0.25f;
    private const float StaySeconds = 2.25f;
    private const float VanishSeconds = 1;

    public Vector3 scale = Vector3.One;
    public float scaleZoomed = 1.15f;
    public SceneObject messageObj = null!;
    public List<UIMsgItem> msgList = [];

    public static UIMessage? instance { get; private set; }

    public static void DisplayMessage(string msg)
    {
        // With no live instance the message is dropped, not kept for later.
        if (!instance.IsAlive())
            return;
        UIMsgItem item = instance.msgList.Find(item => !item.rootObj.Active) ?? instance.AddItem();
        item.label.Text = msg;
        instance.StartRoutine(instance.Display(item));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        // Messages lie over the battle and must let clicks through. The whole screen stays opaque,
        // as each item fades through its own group.
        canvasGroup.Interactable = canvasGroup.BlocksPointer = false;
        canvasGroup.Alpha = 1;
    }

    protected override void OnStart()
    {
        // From an empty list this takes the scene's own object and then four clones.
        while (msgList.Count < PreparedItems)
            AddItem();
    }

    protected override void OnEnable() => Orlo.onPopupMessageE += DisplayMessage;

    protected override void OnDisable() => Orlo.onPopupMessageE -= DisplayMessage;

    private UIMsgItem AddItem()
    {
        // The scene's object is the first item, so the clones are numbered from 2: with one item
        // in the list the next is TextMessage2.
        SceneObject root = msgList.Count == 0 ? messageObj : UI.Clone(messageObj, $"TextMessage{msgList.Count + 1}");
        var item = new UIMsgItem { rootObj = root };
        item.Init();
        // An item left active would never be found free by DisplayMessage.
        root.Active = false;
        msgList.Add(item);
        return item;
    }

    private IEnumerator<Wait> Display(UIMsgItem item)
    {
        // Puts a reused item behind the others in the order of siblings, so the newest message
        // comes last.
        item.rectT.MoveToLast();
        UI.FadeIn(item.canvasG, PopSeconds, item.rootObj);
        // Waits for the growth to end before the shrinking starts, as both write the same scale.
        yield return Wait.For(Zoom(item, scale, scale * scaleZoomed, PopSeconds));
        // Not waited for, so the 0.25 seconds of settling are part of the 2.25 of staying. The
        // fade starts about 2.35 seconds after the message appeared.
        StartRoutine(Zoom(item, scale * scaleZoomed, scale, SettleSeconds));
        yield return Wait.For(UI.WaitForRealSeconds(StaySeconds));
        UI.FadeOut(item.canvasG, VanishSeconds, item.rootObj);
    }

    private static IEnumerator<Wait> Zoom(UIMsgItem item, Vector3 from, Vector3 to, float duration) =>
        UI.Blend(duration, t => item.rectT.LocalScale = Vector3.Lerp(from, to, t));

    /// <summary>One line of the stack.</summary>
    public sealed class UIMsgItem
    {
        public SceneObject rootObj = null!;
        public CanvasRect rectT = null!;
        public CanvasGroup canvasG = null!;
        public Label label = null!;

        public void Init()
        {
            // The group is added if the object lacks one, while the rect and the label have to be
            // there already.
            canvasG = rootObj.GetOrAdd<CanvasGroup>();
            canvasG.Interactable = canvasG.BlocksPointer = false;
            rectT = rootObj.Require<CanvasRect>();
            label = rootObj.Require<Label>();
        }
    }
}
