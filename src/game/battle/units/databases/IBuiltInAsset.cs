namespace DIRida;

/// <summary>A type of which the game has one asset, at a fixed path.</summary>
public interface IBuiltInAsset
{
    static abstract string AssetPath { get; }
}
