namespace DIRida;

// Three pages, each as high as the viewport, take turns to show however many levels there are.
public sealed partial class MapUI
{
    public const int levelInOneMap = 6;

    private const float PageWidth = 750;
    private const float ScrollBackTime = 0.5f;

    /// <summary>How much of the viewport's lower end the play button covers.</summary>
    private const float CoveredHeight = 276;

    public ScrollView m_ScrollView = null!;
    public MapPage currentMapPage = null!;
    public MapPage nextMapPage = null!;
    public MapPage preMapPage = null!;

    private float mapCount;
    private float currentLevelNodeInScrollViewAnchorY;
    private int currentMapIndex;

    public bool IsCurrentLevelInView =>
        (currentLevelNodeInScrollViewAnchorY - Content.AnchoredPosition.Y) is var below
        && below <= -CoveredHeight
        && below >= -PageHeight;

    private CanvasRect Content => m_ScrollView.Content;

    private float PageHeight => m_ScrollView.Viewport.Size.Y;

    /// <summary>The content's position that brings the player's level as near to the middle as the ends allow.</summary>
    private float OpeningY =>
        MathF.Min(0, MathF.Max(PageHeight / 2 + currentLevelNodeInScrollViewAnchorY, PageHeight - Content.Size.Y));

    /// <summary>The height of a level's node within the content.</summary>
    public float GetLevelAnchordPosition(int level)
    {
        CanvasRect node = currentMapPage.mapLevelNodes[level % levelInOneMap].rect;
        return currentMapPage.rect.Size.Y * node.AnchorMax.Y + node.Size.Y / 2 + PageHeight * (level / levelInOneMap);
    }

    public void OnScrollViewValueChanged(Vector2 value)
    {
        int centred = (int)(0.5f - Content.AnchoredPosition.Y / PageHeight);
        while (currentMapIndex < centred)
        {
            (preMapPage, currentMapPage, nextMapPage) = (currentMapPage, nextMapPage, preMapPage);
            Place(nextMapPage, ++currentMapIndex + 1);
        }
        while (currentMapIndex > centred)
        {
            (preMapPage, currentMapPage, nextMapPage) = (nextMapPage, preMapPage, currentMapPage);
            Place(preMapPage, --currentMapIndex - 1);
        }
    }

    public void ScrollToCurrentLevel()
    {
        m_ScrollView.Stop();
        m_ScrollView.Inertia = false;
        Content.TweenAnchoredY(OpeningY, ScrollBackTime).OnComplete(() => m_ScrollView.Inertia = true);
    }

    private void InitMapPagePositions()
    {
        mapCount = (GameEntry.Config.GetInt(Constant.Config.MaxLevel) + 2f) / levelInOneMap;
        Content.Size = new Vector2(UIHelper.screenWidth, PageHeight * mapCount);

        currentMapIndex = selectLevel / levelInOneMap;
        Place(preMapPage, currentMapIndex - 1);
        Place(currentMapPage, currentMapIndex);
        Place(nextMapPage, currentMapIndex + 1);

        currentLevelNodeInScrollViewAnchorY = -GetLevelAnchordPosition(selectLevel);
        Content.AnchoredPosition = new Vector2(0, OpeningY);
    }

    // A page rebuilt while scrolling marks the selected level too, since that is the one the play button starts.
    private void Place(MapPage page, int index)
    {
        page.rect.Size = new Vector2(PageWidth, PageHeight);
        page.rect.AnchoredPosition = new Vector2(0, PageHeight * index);
        page.Refresh(index * levelInOneMap, isHard: false, selectLevel);
    }
}
