/*
 * Works out the widths and positions of the tabs and builds the animation that moves them. The
 * widths are measured first, since the positions derive from them, and opening the bar plays the
 * same animation straight to its end.
 */
namespace DIRida;

// Where the tabs lie: the current one is wider, and its icon rises to make room for its name.
public sealed partial class TabbarUI
{
    private const float SelectedShare = 0.288f;

    /// <summary>How far the highlight reaches over each of its neighbours.</summary>
    private const float Overlap = 3;

    private float selectBgWidth;
    private float tabWidth;

    public float GetSelectBgPositionX(int current) =>
        tabWidth * current - (UIHelper.screenWidth - selectBgWidth) / 2 - Overlap;

    public float GetTabIconPositionX(int index, int current)
    {
        // The width the current tab has beyond a plain one. Tabs left of it shift by none of this,
        // the current one by half, those to its right by all. With five tabs on a width of 1000, a
        // plain tab is 179.5 and the extra 102.5, so tab 0, when current, lies at -359, just where
        // the highlight is.
        float extra = selectBgWidth - tabWidth - 2 * Overlap;
        return tabWidth * index - (UIHelper.screenWidth - tabWidth) / 2 + extra * (index.CompareTo(current) + 1) / 2;
    }

    private void MeasureTabs()
    {
        selectBgWidth = SelectedShare * UIHelper.screenWidth;
        tabWidth = (UIHelper.screenWidth - selectBgWidth + 2 * Overlap) / (tabIcon.Count - 1);
    }

    private void PlaceTabs()
    {
        selectBg.SetSize(Axis.Horizontal, selectBgWidth);
        tabs.ForEach(tab => tab.SetSize(Axis.Horizontal, tabWidth));
        MoveTabs().Complete();
    }

    private Sequence MoveTabs()
    {
        const float Duration = TabUIBase.SlideTime;
        Sequence moves = new Sequence().Append(
            selectBg.TweenAnchoredX(GetSelectBgPositionX(currentTabIndex), Duration)
        );
        for (int i = 0; i < tabs.Count; i++)
        {
            (float iconSize, float iconY, float textScale) = i == currentTabIndex ? (130, 44f, 1) : (92, 13.5f, 0);
            moves
                .Join(tabs[i].TweenAnchoredX(GetTabIconPositionX(i, currentTabIndex), Duration))
                .Join(tabIcon[i].TweenSize(new Vector2(iconSize), Duration))
                .Join(tabIcon[i].TweenAnchoredY(iconY, Duration))
                .Join(tabText[i].Transform.TweenScale(textScale, Duration));
        }
        return moves;
    }
}
