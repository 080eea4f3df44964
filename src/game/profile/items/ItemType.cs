namespace DIRida;

/// <summary>The rows of the item table that the rules know by name.</summary>
public enum ItemType
{
    energy = 1,
    diamond = 2,
    coin = 3,

    /// <summary>The end of a spell of unlimited energy.</summary>
    energy_time = 4,
    artifactKey = 5,
    normalBox = 6,
    classicalBox = 7,
    epicBox = 8,
    removeAds = 9,
    starterPack = 10,
}
