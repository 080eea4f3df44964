using System.Text.RegularExpressions;
using DIRida;
using Keep.Content;
using Keep.Framework;

namespace Keep.Dev;

/// <summary>Puts one of the game's levels in any theme, to try a theme on a layout that is known to work.</summary>
public static class DressedLevel
{
    /// <summary>Call it before the run enters any level, since the game keeps the theme that it has loaded.</summary>
    public static LevelFile Dress(this Harness game, int level, Theme theme)
    {
        string path = LevelAssets.FileOf(level);
        string text = Regex.Replace(DataFiles.Read(path), @"(?m)^theme\s+\w+", $"theme {theme.Name}");
        var file = LevelFile.Parse(text, path);

        Replace(
            AssetUtility.GetSceneAsset(LevelAssets.SceneName(level)),
            () => new SceneAsset(() => [new LevelBuilder(level, file).Build()])
        );

        // The game asks for the borders and roads by the number in the level's reward row.
        Replace(ThemeAssets.PathOf(LevelFile.Read(path).Theme.Number), theme.BuildAssets);
        return file;

        void Replace(string asset, Func<object> build)
        {
            game.World.Assets.Remove(AssetNames.ResourcePath(asset));
            game.World.Assets.Register(AssetNames.ResourcePath(asset), build);
        }
    }
}
