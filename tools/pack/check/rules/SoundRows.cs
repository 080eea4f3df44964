using System.Reflection;

namespace Keep.Pack;

/// <summary>Every sound that the code names has a row and a clip of its own, and every scene row has its scene and its music.</summary>
internal sealed class SoundRows : IContentRule
{
    public void Check(ContentCheck content)
    {
        // Two rows may play a clip each at their own volume, but one clip under two names is a slip of the pen.
        Dictionary<int, SourceLine> players = [];
        foreach ((DRSound sound, SourceLine where) in content.Rows<DRSound>())
        {
            content.NeedAsset(where, sound.AssetId, AssetExtension.wav);
            if (!players.TryAdd(sound.AssetId, where))
                content.Report(where, $"The clip {sound.AssetId} is already played by {players[sound.AssetId].Short}.");
        }

        foreach (FieldInfo id in typeof(SoundId).GetFields().Where(id => id.IsLiteral))
            content.NeedRow<DRSound>(content.Sources.PathOf("tables/Sound.txt"), (int)id.GetRawConstantValue()!);

        foreach ((DRScene scene, SourceLine where) in content.Rows<DRScene>())
        {
            content.NeedPath(where, AssetUtility.GetSceneAsset(scene.AssetName));
            if (scene.BackgroundMusicId > 0)
                content.NeedRow<DRSound>(where, scene.BackgroundMusicId);
        }
    }
}
