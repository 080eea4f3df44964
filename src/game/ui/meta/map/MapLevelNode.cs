/*
 * Draws one level of the map and turns a tap on its icon into a choice of level. MapPage first
 * calls SetData, which puts the node in its unselected state, and then SetSelect, which starts or
 * stops the marker. A tap does not select the node directly: it sends an event with the level's
 * number, and MapUI passes that on through its pages to SetSelect.
 */
namespace DIRida;

/// <summary>A level's place on the map, with the marker that bobs over it while it is selected.</summary>
public sealed class MapLevelNode : Component
{
    private const float MarkerHigh = 170;
    private const float MarkerLow = 140;

    public Image Icon = null!;
    public Label Level = null!;
    public Image select = null!;
    public SceneObject particle = null!;
    public Image hard = null!;
    public Sprite complete = null!;
    public Sprite uncomplete = null!;

    private bool selected;

    public CanvasRect rect => (CanvasRect)Transform;

    public Button button => Icon.Require<Button>();

    public int curlevel { get; private set; }

    private CanvasRect Marker => select.CanvasRect;

    public void SetData(int level, bool isHard)
    {
        curlevel = level;
        Level.Text = $"{level}";
        hard.SceneObject.Active = isHard;
        Icon.Sprite = ProxyManager.UserProxy.IsLevelCleared(level) ? complete : uncomplete;
        Marker.KillTweens();
        // SetSelect returns early when nothing changes, so a reused node has to forget its old
        // selection here, or selecting it again would leave the marker hidden.
        selected = select.SceneObject.Active = particle.Active = false;
    }

    public void SetSelect(bool isSelect)
    {
        if (isSelect == selected)
            return;
        selected = particle.Active = isSelect;
        Marker.KillTweens();
        if (!isSelect)
        {
            // The marker stays active until it has shrunk away, while the particles have already
            // gone.
            Marker.TweenScale(0, 0.3f).Eased(Ease.Linear).OnComplete(() => select.SceneObject.Active = false);
            return;
        }

        select.SceneObject.Active = true;
        Marker.AnchoredPosition = new Vector2(0, MarkerHigh);
        Marker.TweenAnchoredY(MarkerLow, 1).Eased(Ease.InOutQuad).Looped(yoyo: true);
        Marker.TweenScale(1, 0.5f).From(0).Eased(Ease.OutBack);
    }

    public void OnSelectLevel()
    {
        // With the player at level 7, a tap on 7 is sent on and a tap on 8 does nothing.
        if (curlevel <= ProxyManager.UserProxy.Level)
            EventManager.Instance.NotifyEvent(Constant.Event.OnSelectLevel, curlevel);
    }

    protected override void OnCreate() => button.Clicked += OnSelectLevel;

    // Otherwise the marker would bob on, unseen, through a whole level.
    protected override void OnDisable() => Marker.KillTweens();
}
