namespace DIRida;

/// <summary>Makes the hero's figure, for a level or for the equipment screen.</summary>
public sealed class HeroCreator : Singleton<HeroCreator>
{
    private UnitHero? hero;

    /// <summary>The one made last.</summary>
    public UnitHero? Hero => hero;

    /// <summary>There is nothing to prepare: the heroes come with their database.</summary>
    public void Init() { }

    public UnitHero GetHero(int assetId, Transform? parent) =>
        hero = CUtility.SceneObjects.Instantiate(Hero_DB.Instance.GetItem(assetId), parent)!;

    public void HideHero()
    {
        CUtility.SceneObjects.Destroy(hero);
        hero = null;
    }
}
