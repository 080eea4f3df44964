namespace DIRida;

/// <summary>
/// Puts sprites on images and world sprites. A path lies below the art root and its extension carries the dot. The
/// callback runs even when the target has gone meanwhile; the fail action and the release flag have no effect.
/// </summary>
public interface ITWAssetHelper
{
    void LoadSprite(
        SpriteView renderer,
        string path,
        Vector2 pivot,
        string extension,
        Action<Sprite>? callback = null,
        Action? onFail = null,
        bool release = false
    );

    void LoadSprite(
        Image image,
        string path,
        Vector2 pivot,
        string extension,
        Action<Sprite>? callback = null,
        Action? onFail = null,
        bool release = false
    );

    void LoadSpriteWithSize(
        SpriteView renderer,
        string path,
        Vector2 size,
        Vector2 pivot,
        string extension,
        bool release = false
    );

    void LoadSprite(Image image, int assetId, Vector2 pivot, Action<Sprite>? callback = null, bool release = false);

    void LoadSprite(
        SpriteView renderer,
        int assetId,
        Vector2 pivot,
        Action<Sprite>? callback = null,
        Action? onFail = null,
        bool release = false
    );

    void LoadItemSprite(Image image, string iconName, Vector2 pivot, bool release = false);
}
