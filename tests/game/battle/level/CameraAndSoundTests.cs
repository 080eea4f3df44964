/*
 * Checks the camera's path through a level and the way AudioManager shares its sound sources. The
 * camera keeps one fixed offset from whatever it shows, so each expected position is a target plus
 * s_Offset. The sound test reads the sources below the level in order: the first fifteen play
 * effects in turn, and the one after them plays interface sounds at a volume of their own.
 */
namespace DIRida.Tests;

public sealed class CameraAndSoundTests : TestLevel
{
    private static readonly Vector3 s_Offset = new(0, 16.853f, -14.141f);

    [IsolatedFact]
    public void The_camera_tours_gate_castle_and_hero_then_follows_her_and_settles_after_a_shake()
    {
        Load(new LevelPlan { HeroAt = new(2, -3) });
        Transform eye = CameraControl.mainCam.Transform;
        AssertNear(LevelPlan.Gate + s_Offset, eye.Position, 0.01f);
        Seconds(2);
        AssertNear(LevelPlan.Keep + s_Offset, eye.Position, 0.01f);
        Assert.InRange(Until(GameControl.IsGameReadyToStart), 0.95, 1.05);

        Hero.MoveDetla(new Vector3(3, 0, 1));
        CameraControl.instance.Shake();
        Frames();
        // The hero started at (2, -3) and moved by (3, 1), so the camera's rest is above (5, -2).
        Vector3 rest = new Vector3(5, 0, -2) + s_Offset;
        // The lower bound proves that the shake moves the camera at all.
        Assert.InRange(Vector3.Distance(rest, eye.Position), 0.01, 0.2);
        Seconds(0.3);
        AssertNear(rest, eye.Position, 0.01f);
        AssertNear(-s_Offset.Normalized(), eye.Forward);
    }

    [IsolatedFact]
    public void Level_sounds_share_fifteen_sources_take_the_tables_volume_and_obey_the_switch()
    {
        // Loaded by the path in the asset table, so that the sound table's volume applies to this
        // clip.
        SoundClip clip = World.Assets.Load<SoundClip>(
            AssetNames.ResourcePath(AssetTable.AssetInfoByAssetID(SoundId.LifeLost)!.ProjectPath)
        )!;
        var other = new SoundClip(new float[48000], 48000);
        Play(new LevelPlan { Audio = { lostLife = clip } });
        List<SoundSource> sources = Level.SceneObject.GetAllBelow<SoundSource>();

        GameEntry.Sound.Mute(SoundExtension.SoundGroup, true);
        AudioManager.PlaySound(clip);
        GameControl.LostLife(1);
        Assert.DoesNotContain(sources, source => source.IsPlaying);

        GameEntry.Sound.Mute(SoundExtension.SoundGroup, false);
        for (int i = 0; i < 15; i++)
            AudioManager.PlaySound(clip);
        // All fifteen are still busy, so the sixteenth sound takes over the first source.
        AudioManager.PlaySound(other);
        Assert.Equal((15, other), (sources.Count(source => source.IsPlaying), sources[0].Clip));

        AudioManager.SetVolumeUI(0.5f);
        GameControl.LostLife(1);
        float mixed = GameEntry.DataTable.Table<DRSound>()[SoundId.LifeLost].Volume;
        Assert.Equal((mixed, mixed / 2, true), (sources[1].Volume, sources[15].Volume, sources[15].IsPlaying));
    }
}
