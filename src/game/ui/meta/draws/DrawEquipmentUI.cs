/*
 * Opens boxes of one type and shows their contents in turn. OnOpen resets the box and draws
 * everything; once the form has scaled in, OnCompleteScale plays the clip and starts Reveal.
 * Reveal brings in a row for each box, waits until OnClickContinue sets canContinue, and collects
 * the pieces for DrawEquipmentRewardDialog. This form stays open behind that step, as its Close is
 * handed over as the dialog's callback.
 */
namespace DIRida;

/// <summary>Opens boxes. Everything is drawn into the profile at once, and then shown one box at a tap.</summary>
public sealed class DrawEquipmentUI : BaseDialog
{
    public const string OpenClip = "Open";
    public const string EffectsCue = "Effects_Start";

    private const string CountKey = "DrawCount";
    private const string TypeKey = "boxType";
    private const float MoveTime = 0.3f;
    private const float BoxY = -456;
    private const float BoxGoneY = -1400;
    private const float RowY = 84;
    private const float RowGoneY = 900;

    /// <summary>The skins of the box, by its type.</summary>
    public static readonly string[] Skins = ["BlueBox", "PurpleBox", "GoldBox"];

    public DrawCardList rowTemplate = null!;
    public Transform cardSpawnPoint = null!;
    public Rig boxAnimation = null!;
    public Button continueButton = null!;

    /// <summary>By the type of box.</summary>
    public List<Particles> particles = [];

    private List<List<EquipmentData>> drawList = [];
    private int currentShowing;
    private bool canContinue;
    private int boxType;
    private DrawCardList? m_Row;

    private CanvasRect Box => (CanvasRect)boxAnimation.Transform;

    public static void Open(int boxType, int count) =>
        GameEntry.UI.OpenUIForm(
            UIFormType.DrawEquipmentUI,
            CGUIParams.Create().AddValue(CountKey, count).AddValue(TypeKey, boxType)
        );

    /// <summary>
    /// Only raises a flag, which Reveal checks each frame and lowers again.
    /// </summary>
    public void OnClickContinue() => canContinue = true;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        continueButton.Clicked += OnClickContinue;
        boxAnimation.Cued += OnBoxAnimationEvent;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Indexes both Skins and particles, so it must be from 0 to 2 and particles needs an entry
        // for it.
        boxType = m_Params!.GetIntParams(TypeKey);
        boxAnimation.Skin = Skins[boxType];
        boxAnimation.Stop();
        // An earlier showing may have left the box down at BoxGoneY.
        Box.AnchoredPosition = Box.AnchoredPosition with { Y = BoxY };
        // A tap left over from an earlier opening would otherwise skip the first row.
        continueButton.SceneObject.Active = canContinue = false;

        int count = m_Params.GetIntParams(CountKey);
        // Drawn before any animation, so closing early loses no piece.
        drawList = ProxyManager.UserProxy.DrawEquipments(boxType, count);
        ProxyManager.TaskProxy.OpenBox(count);
    }

    protected override void OnCompleteScale()
    {
        base.OnCompleteScale();
        boxAnimation.Play(OpenClip);
        m_timer = Scheduler.Run(Reveal());
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        particles.ForEach(effect => effect.Clear());
        Box.KillTweens();
        // The row may already have destroyed itself at the end of its exit, hence the check.
        m_Row.IfAlive()?.DestroySelf();
    }

    private void OnBoxAnimationEvent(string cue)
    {
        // The clip's cue sets the moment of the burst; other cues are ignored.
        if (cue == EffectsCue)
            particles[boxType].Play();
    }

    private IEnumerator<Wait> Reveal()
    {
        yield return Wait.Seconds(0.35f);
        List<(int Id, int Grade)> summary = [];
        for (currentShowing = 0; currentShowing < drawList.Count; currentShowing++)
        {
            PlayUISound(SoundId.CardsDrawn);
            List<(int, int)> pieces = drawList[currentShowing].ConvertAll(piece => (piece.Id, piece.Grade));
            summary.AddRange(pieces);
            // The field holds just the newest row, for OnClose to remove; earlier rows destroy
            // themselves when their exit ends.
            DrawCardList row = m_Row = rowTemplate.Instantiate(rowTemplate.Transform.Parent!);
            row.SceneObject.Active = true;
            row.Init(pieces);
            row.Transform.Position = cardSpawnPoint.Position;
            row.Transform.TweenScale(1, MoveTime).From(0.1f);
            // The button appears only after the row has arrived, so a tap on it cannot cut the
            // entrance short.
            yield return Wait.For(row.rectTransform.TweenAnchoredY(RowY, MoveTime));

            row.ShowParticle();
            continueButton.SceneObject.Active = true;
            while (!canContinue)
                yield return Wait.NextFrame;
            // Lowered after each use, so one tap moves on by one box.
            continueButton.SceneObject.Active = canContinue = false;
            // Not awaited: the old row leaves while the next one enters.
            row.rectTransform.TweenAnchoredY(RowGoneY, MoveTime).OnComplete(row.DestroySelf);
        }

        Box.TweenAnchoredY(BoxGoneY, MoveTime);
        yield return Wait.Seconds(MoveTime);
        // By now the summary holds the pieces of all the boxes, in the order shown.
        DrawEquipmentRewardDialog.Open(summary, closed: Close);
    }
}
