namespace DIRida;

/// <summary>The kind of an asset's file. Each name is the extension as it stands in paths.</summary>
public enum AssetExtension
{
    none = 0,
    meta = 1,
    prefab = 2,
    asset = 3,
    bytes = 4,
    txt = 5,
    xml = 6,
    anim = 7,
    controller = 8,
    mat = 9,
    otf = 10,
    ttf = 11,
    shader = 12,
    fbx = 13,
    scene = 14,
    png = 15,
    tga = 16,
    jpg = 17,
    jpeg = 18,
    exr = 19,
    ogg = 20,
    mp3 = 21,
    wav = 22,
    spriteatlas = 23,
}
