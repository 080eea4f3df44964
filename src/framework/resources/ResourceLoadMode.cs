namespace Keep.Framework;

/// <summary>Which resource manager serves the run.</summary>
public enum ResourceLoadMode
{
    /// <summary>The game's own, over the content built into the program.</summary>
    Resource = 0,

    /// <summary>Archives beside the program.</summary>
    AssetBundle = 1,

    /// <summary>Loose files, read anew at each load.</summary>
    Editor = 2,
}
