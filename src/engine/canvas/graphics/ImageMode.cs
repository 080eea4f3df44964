namespace Keep.Engine;

/// <summary>How an image's sprite covers its rectangle.</summary>
public enum ImageMode
{
    Simple,

    /// <summary>The sprite's border keeps its size, and the rest stretches.</summary>
    Sliced,

    /// <summary>The sprite's border keeps its size, and the rest repeats from the bottom-left corner.</summary>
    Tiled,

    /// <summary>Stretched, and then cut off at the fill amount.</summary>
    Filled,
}
