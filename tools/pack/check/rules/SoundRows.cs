namespace Keep.Pack;

/// <summary>Every sound has a clip, and every scene row has its scene and its music.</summary>
internal sealed class SoundRows : IContentRule
{
    public void Check(ContentCheck content)
    {
        foreach ((DRSound sound, SourceLine where) in content.Rows<DRSound>())
            content.NeedAsset(where, sound.AssetId, AssetExtension.wav);

        foreach ((DRScene scene, SourceLine where) in content.Rows<DRScene>())
        {
            content.NeedPath(where, Catalog.ScenePath(scene.AssetName));
            if (scene.BackgroundMusicId > 0)
                content.NeedRow<DRSound>(where, scene.BackgroundMusicId);
        }
    }
}
