namespace DIRida;

// Where the coins and the bar over the hero's head stand among the panels of the slots on show.
public sealed partial class HeroHp
{
    /// <summary>Room between the coins and a slot's panel, in the form's units, which the pulse does not fill.</summary>
    private const float ClearOfPanel = 8;

    /// <summary>
    /// How far the coins may stand from the bar, in the form's units: less than their own height, so that they read as
    /// hers wherever they go, and never as the label of a slot that they have risen onto.
    /// </summary>
    private const float NearBar = 30;

    /// <summary>Room between the bar and the coins when they stand at its side, in the form's units.</summary>
    private const float BesideBar = 6;

    /// <summary>How soon a move closes on where it is going, in seconds: about a sixth of a second gets it there.</summary>
    private const float GlideTime = 0.04f;

    /// <summary>
    /// The places at the bar's sides, nearest first: the side (1 right, -1 left) and how far the coins' middle stands
    /// above the bar's, in the form's units: level with it, higher, and lower, beside her head.
    /// </summary>
    private static readonly (int Side, float Rise)[] s_Beside =
    [
        (1, 0),
        (-1, 0),
        (1, NearBar),
        (-1, NearBar),
        (1, -NearBar),
        (-1, -NearBar),
    ];

    /// <summary>Where the coins lie over the bar, unless a slot's panel is in the way.</summary>
    [NotCopied]
    private Vector2? m_CounterPlace;

    /// <summary>How far the bar is raised now, in the form's units; it glides to new lifts.</summary>
    [NotCopied]
    private float m_BarLift;

    /// <summary>How far the coins stand from their place over the bar now, in the form's units; they glide too.</summary>
    [NotCopied]
    private Vector2 m_CoinsShift;

    [NotCopied]
    private readonly List<(Rect Price, Rect Panel)> m_Panels = [];

    /// <summary>Where the caution marker stands at the bar's left while it shows, which the coins must not cover.</summary>
    [NotCopied]
    private Rect? m_Marker;

    private CanvasRect Counter => (CanvasRect)m_currency.Transform.Parent!;

    /// <summary>
    /// The coins and the bar over the hero's head would lie on the panel of a slot that she walks up to or stands on,
    /// and read as its label. The bar rises above the prices; the coins keep to the bar, above it or at a side of it
    /// or of her head, wherever no panel is in the way. Where every place near the bar lies on a panel, they stay over
    /// the bar on their own plate, or, where a price lies there, on it at the nearest place by the bar that lies on no
    /// price. Both glide there and back rather than jump as she moves.
    /// </summary>
    private void KeepOffPrices()
    {
        CanvasRect counter = Counter;
        Vector2 place = m_CounterPlace ??= counter.AnchoredPosition;
        float barTarget = 0;
        Vector2 coinsTarget = Vector2.Zero;
        bool onPanel = false;
        // The bar has just been placed over her head, as it is without a lift: see RefreshPos.
        if (m_target.IsAlive() && m_ParentTrans.IsAlive() && GameControl.instance.IsAlive())
        {
            GatherPanels();
            Rect bar = m_Process.RectTransform.RectIn(m_ParentTrans);
            Rect coins = Moved(counter.RectIn(m_ParentTrans), place - counter.AnchoredPosition);
            barTarget = LiftClear(bar, ofPanels: false, float.MaxValue) ?? 0;
            m_Marker = caution.SceneObject.Active
                ? Moved(((CanvasRect)caution.Transform).RectIn(m_ParentTrans), new(0, barTarget))
                : null;
            coinsTarget = PlaceBeside(Moved(bar, new(0, barTarget)), Moved(coins, new(0, barTarget)));
            m_Process.RectTransform.AnchoredPosition += new Vector2(0, m_BarLift = Eased(m_BarLift, barTarget));
            m_CoinsShift = Eased(m_CoinsShift, coinsTarget);
            onPanel = !IsClear(Moved(coins, m_CoinsShift + new Vector2(0, m_BarLift)), room: 0);
        }
        else
            m_CoinsShift = Eased(m_CoinsShift, coinsTarget);
        counter.AnchoredPosition = place + m_CoinsShift;
        if (backing.SceneObject.Active != onPanel)
            backing.SceneObject.Active = onPanel;
    }

    /// <summary>
    /// How far the coins move from their place over the bar: to the nearest place near it that lies on no panel; where
    /// there is none, they stay over the bar on their plate, unless a price lies there, when they take the nearest place
    /// at a side of the bar or her head that lies on no price.
    /// </summary>
    private Vector2 PlaceBeside(Rect bar, Rect coins)
    {
        if (LiftClear(coins, ofPanels: true, NearBar) is { } lift)
            return new(0, lift);
        if (Beside(bar, coins, ofPanels: true) is { } clear)
            return clear;
        // On their plate they read as hers wherever they lie on a panel, but a price under them would be lost.
        if (!IsClear(coins, room: 0, ofPanels: false))
            return Beside(bar, coins, ofPanels: false) ?? Vector2.Zero;
        return Vector2.Zero;
    }

    /// <summary>How far the coins move to the nearest place at a side of the bar clear of every panel, or of every price.</summary>
    private Vector2? Beside(Rect bar, Rect coins, bool ofPanels)
    {
        foreach ((int side, float rise) in s_Beside)
        {
            float across = side > 0 ? bar.Right + BesideBar - coins.X : bar.X - BesideBar - coins.Right;
            var shift = new Vector2(across, bar.Center.Y + rise - coins.Center.Y);
            Rect there = Moved(coins, shift);
            if (IsClear(there, ClearOfPanel, ofPanels) && !(m_Marker is { } marker && marker.Overlaps(there)))
                return shift;
        }
        return null;
    }

    /// <summary>
    /// How far a rectangle must rise to lie clear of every price, or of every panel, in its way; none when that is more
    /// than a given height.
    /// </summary>
    private float? LiftClear(Rect area, bool ofPanels, float most)
    {
        float lift = 0;
        // Risen over one, it may meet another of a slot behind; it only rises, so this ends.
        for (bool rose = true; rose && lift <= most; )
        {
            rose = false;
            foreach ((Rect price, Rect panel) in m_Panels)
            {
                Rect cover = ofPanels ? panel : price;
                if (cover.Overlaps(area with { Y = area.Y + lift }))
                    (lift, rose) = (cover.Top + ClearOfPanel - area.Y, true);
            }
        }
        return lift <= most ? lift : null;
    }

    /// <summary>Whether a rectangle, with room around it, lies on no panel, or on no price.</summary>
    private bool IsClear(Rect area, float room, bool ofPanels = true)
    {
        Rect around = new(area.X - room, area.Y - room, area.Width + 2 * room, area.Height + 2 * room);
        foreach ((Rect price, Rect panel) in m_Panels)
        {
            if ((ofPanels ? panel : price).Overlaps(around))
                return false;
        }
        return true;
    }

    private static Rect Moved(Rect area, Vector2 by) => area with { X = area.X + by.X, Y = area.Y + by.Y };

    private static float Eased(float lift, float target) => lift + (target - lift) * Closing;

    private static Vector2 Eased(Vector2 shift, Vector2 target) => shift + (target - shift) * Closing;

    /// <summary>The share of the way to its target that a glide covers in this frame.</summary>
    private static float Closing => 1 - MathF.Exp(-Time.UnscaledDelta / GlideTime);

    /// <summary>The prices and the whole panels on show, in the form's units.</summary>
    private void GatherPanels()
    {
        m_Panels.Clear();
        foreach (TowerPlatform slot in GameControl.instance.towers)
        {
            TowerUI panel = slot.Panel;
            var price = (CanvasRect)panel.Money.Transform.Parent!;
            if (!price.SceneObject.IsActiveInScene)
                continue;
            if (AreaOf(price) is { } row && AreaOf((CanvasRect)panel.Transform) is { } whole)
                m_Panels.Add((row, whole));
        }
    }

    /// <summary>The rectangle that a part of a panel on the ground covers on the screen, in the form's units.</summary>
    private Rect? AreaOf(CanvasRect part)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        part.WriteCorners(corners);
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (Vector3 corner in corners)
        {
            Vector3 pixel = TransformUtility.WorldToScreenPoint(corner);
            if (!TransformUtility.ScreenPointToLocalPointInRectangle(m_ParentTrans!, pixel.XY, out Vector2 local))
                return null;
            (min, max) = (Vector2.Min(min, local), Vector2.Max(max, local));
        }
        return Rect.Between(min, max);
    }
}
