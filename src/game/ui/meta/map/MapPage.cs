/*
 * Fills a fixed set of nodes with consecutive levels, so that MapUI can move the same page
 * elsewhere and refresh it. Nodes and lines are paired by index, so both lists must be in the same
 * order.
 */
namespace DIRida;

/// <summary>One screenful of the map: six levels and the stretch of trail that leads to each.</summary>
public sealed class MapPage : Component, ICGUIChild
{
    public List<MapLevelNode> mapLevelNodes = [];
    public List<SceneObject> lines = [];

    public CanvasRect rect => (CanvasRect)Transform;

    public void Refresh(int startLevel, bool isHard, int selectedLevel)
    {
        int maxLevel = GameEntry.Config.GetInt(Constant.Config.MaxLevel);
        foreach ((int i, MapLevelNode node) in mapLevelNodes.Index())
        {
            int level = startLevel + i;
            // Page 0 starts at level 0, so its first node is hidden and levels 1 to 5 follow.
            bool exists = level >= 1 && level <= maxLevel;
            node.SceneObject.Active = exists;
            lines[i].Active = exists && level > 1;
            if (!exists)
                continue;
            node.SetData(level, isHard);
            node.SetSelect(level == selectedLevel);
        }
    }

    public void OnSelectedLevel(int level) => mapLevelNodes.ForEach(node => node.SetSelect(node.curlevel == level));
}
