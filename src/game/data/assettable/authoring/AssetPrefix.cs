/*
 * Gives each kind of asset an explicit two-digit number whose tens digit groups related kinds, as
 * 61 to 65 do for audio.
 */
namespace DIRida;

/// <summary>The two-digit codes of the kinds of asset.</summary>
public enum AssetPrefix
{
    Hero = 11,
    Monster = 12,
    SceneObject = 21,
    BossMap = 22,
    NormalMap = 23,
    TownMap = 24,
    Font = 31,
    SpriteAltas = 32,
    UserInterface = 33,
    Icon = 41,
    VisualEffectUI = 51,
    VisualEffectBattle = 52,
    BackgroundMusic = 61,
    Voice = 62,
    SoundEffectGeneral = 63,
    SoundEffectUI = 64,
    SoundEffectBattle = 65,
}
