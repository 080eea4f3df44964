namespace DIRida;

public sealed partial class GameControl
{
    public SceneObject? ground;
    public List<ThemeRoad> themeRoads = [];

    /// <summary>A flag for each cell of the ground, row by row from the far left: true where nothing may be scattered.</summary>
    public bool[] pathGrid = [];

    public ThemeBackFront? back;
    public ThemeBackFront? front;
    public ThemeSide? left;
    public ThemeSide? right;

    /// <summary>Dresses the level in its theme, and lifts the transition mask even if there is none.</summary>
    private void InitTheme()
    {
        // A cached theme arrives inside the call, before the ground and the slots have been created.
        Action<ThemeAssets?> arrived = InThisLevel<ThemeAssets?>(theme => After(0, () => Dress(theme)));
        if (levelReward is null)
            arrived(null);
        else
            TWAssetHelper.Instance.LoadResource<ThemeAssets>(
                ThemeAssets.PathOf(levelReward.Theme),
                arrived,
                () => arrived(null)
            );
    }

    private void Dress(ThemeAssets? theme)
    {
        if (theme is not null && ground.IsAlive())
        {
            // Seeded by the level, so that it looks the same at every try and takes nothing from the battle's rolls.
            new SceneryBuilder(this, ground, theme, new Random(User.PlayingLevel)).Build();
            towers.ForEach(slot => slot.ResetUpgradeHeights());
        }
        TransitionUI.Hide();
    }
}
