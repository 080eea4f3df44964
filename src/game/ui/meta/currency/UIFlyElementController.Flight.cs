/*
 * Flies icons out of a pool and back into it. GetFlyCoinEffectSeq registers the first-landing
 * action with Owe, takes hidden icons through GetCoinGo and gives each the path that Way builds.
 * When a path ends, Land pays the action, reports the landing and returns the icon through
 * RecyleCoinGo. An icon is in CoinPool only while it is idle, so no two flights hold the same one.
 */
namespace DIRida;

// The pool of icons, and the way that each of them takes.
public sealed partial class UIFlyElementController
{
    public const int MostIcons = 20;

    private const float soundCD = 0.3f;
    private const float Stagger = 0.05f;

    /// <summary>
    /// One depth step past the number of groups: with five groups it is six times DepthFactor.
    /// </summary>
    private static readonly int s_AboveAllForms = (UIGroups.BackToFront.Count + 1) * CGuiGroupHelper.DepthFactor;

    public FlyElement template = null!;

    [NotCopied]
    private readonly List<FlyElement> CoinPool = [];

    /// <summary>
    /// Negative infinity makes the elapsed time infinite at the first check, so the first sound is
    /// never held back.
    /// </summary>
    private float lastSoundTime = float.NegativeInfinity;

    /// <summary>Icons burst out round one place, fall a little, and fly to another, one after the other.</summary>
    /// <param name="outRange">How far they fall.</param>
    /// <param name="OnPlayMusic">As icons land, but no more often than a sound should play.</param>
    /// <param name="OnComplteAction">As each icon lands.</param>
    /// <param name="firstCompleteAction">As the first icon lands.</param>
    public Sequence GetFlyCoinEffectSeq(
        Vector2 beginPos,
        Vector2 endPos,
        IReadOnlyList<Sprite?> flySprite,
        Vector2 size,
        int cnt,
        int quality = NoQuality,
        float radius = BurstRadius,
        bool isNoStartMove = false,
        bool ishightestSort = false,
        float outRange = FallDistance,
        bool isRandomSprite = false,
        Action? OnPlayMusic = null,
        Action? OnComplteAction = null,
        Action? firstCompleteAction = null
    )
    {
        // Every landing calls this, but Owe lets only the first call through. PayAll may also have
        // run it before any icon lands.
        Action grant = Owe(firstCompleteAction);
        var flight = new Sequence();
        // At least one icon flies even for a count of 0, because the grant hangs on a landing; a
        // count of 50 is cut to 20.
        int[] sectors = Shuffled(Math.Clamp(cnt, 1, MostIcons));
        foreach ((int i, int sector) in sectors.Index())
        {
            FlyElement icon = GetCoinGo();
            icon.SetImage(flySprite[isRandomSprite ? Rng.Range(0, flySprite.Count) : 0]);
            icon.SetQualityBg(quality);
            icon.rectTransform.Size = size;

            // Each icon gets its own slice of the circle: with 4 icons, sector 1 spans 45 to 135
            // degrees. The shuffle keeps the burst from running round in order.
            float angle = Rng.Range(sector - 0.5f, sector + 0.5f) * 360 / sectors.Length;
            float distance = isNoStartMove ? 0 : Rng.Range(0.7f, 1.3f) * radius;
            Vector2 start = beginPos + distance * new Vector2(Maths.Sin(angle), Maths.Cos(angle));
            Sequence way = Way(icon, i * Stagger, start, endPos, outRange, ishightestSort);
            // All paths start at 0 because the stagger is a pause inside each path: the fourth
            // icon waits 0.15 s.
            flight.Insert(0, way.OnComplete(() => Land(icon)));
        }
        return flight;

        void Land(FlyElement icon)
        {
            grant();
            // The icon is reused, and its next flight may not ask to be on top.
            icon.Get<Canvas>()?.SortsItself = false;
            OnComplteAction?.Invoke();
            RecyleCoinGo(icon);
            if (CheckCollectSoundCD())
                OnPlayMusic?.Invoke();
        }
    }

    /// <summary>Whether the collect sound may play now; if so, it counts as played.</summary>
    public bool CheckCollectSoundCD()
    {
        if (Time.Now - lastSoundTime < soundCD)
            return false;
        lastSoundTime = Time.Now;
        return true;
    }

    public void RecyleCoinGo(FlyElement icon)
    {
        icon.SceneObject.Active = false;
        // An icon listed twice could be handed to two flights at once.
        if (!CoinPool.Contains(icon))
            CoinPool.Add(icon);
    }

    /// <summary>
    /// Takes 1.2 s after the delay. With a fall of 75, the icon hops up 22.5, drops to 97.5 below
    /// its start, then flies to the end while shrinking.
    /// </summary>
    private static Sequence Way(FlyElement icon, float delay, Vector2 start, Vector2 end, float fall, bool onTop)
    {
        Transform body = icon.Transform;
        (body.LocalPosition, body.LocalScale) = (start.WithZ(), new Vector3(0.5f));
        return new Sequence()
            .AppendPause(delay)
            .AppendCall(Appear)
            .Append(body.TweenScale(1, 0.2f).Eased(Ease.OutBack, overshoot: 10))
            .Join(body.TweenLocalY(start.Y + 0.3f * fall, 0.1f).Eased(Ease.InSine))
            .Append(body.TweenLocalY(start.Y - 1.3f * fall, 0.6f).Eased(Ease.OutSine))
            .Append(body.TweenPosition(end.WithZ(), 0.4f).Eased(Ease.InSine))
            .Join(body.TweenScale(0.6f, 0.4f).Eased(Ease.InSine));

        void Appear()
        {
            icon.SceneObject.Active = true;
            if (!onTop)
                return;
            Canvas canvas = icon.SceneObject.GetOrAdd<Canvas>();
            (canvas.SortsItself, canvas.SortingOrder) = (true, s_AboveAllForms);
        }
    }

    /// <summary>
    /// Swapping keeps each number from 0 to count - 1 exactly once, so no two icons share a sector.
    /// </summary>
    private static int[] Shuffled(int count)
    {
        int[] order = [.. Enumerable.Range(0, count)];
        for (int i = 0; i < count; i++)
        {
            int other = Rng.Range(0, count);
            (order[i], order[other]) = (order[other], order[i]);
        }
        return order;
    }

    private void FillPool()
    {
        // The template counts as one of the icons, so 19 copies complete the pool.
        RecyleCoinGo(template);
        while (CoinPool.Count < MostIcons)
            RecyleCoinGo(template.Instantiate(Transform));
    }

    /// <summary>A hidden icon. The template flies too, so a copy of it may be in any state.</summary>
    private FlyElement GetCoinGo()
    {
        // With the pool empty a new copy is made; it joins the pool on landing, which can then
        // exceed MostIcons.
        FlyElement icon = CoinPool is [var idle, ..] ? idle : template.Instantiate(Transform);
        CoinPool.Remove(icon);
        icon.SceneObject.Active = false;
        CUtility.SceneObjects.SetIdentity(icon.Transform);
        return icon;
    }
}
