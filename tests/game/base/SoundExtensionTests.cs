/*
 * Drives music and sound effects through a small sound table and judges them by how many voices
 * the mixer holds after some time has passed. The constructor registers one clip and four table
 * rows, which the tests then refer to by row id.
 */
namespace DIRida.Tests;

public sealed class SoundExtensionTests : ServicesWorld
{
    public SoundExtensionTests()
    {
        // 44100 samples at 44100 a second make a one-second clip. Rows 1 to 3 share it, while row
        // 4 names asset 404, which is not registered.
        Asset(7, () => new SoundClip(new float[44100], 44100));
        GameEntry
            .DataTable.CreateTable(typeof(DRSound))
            .ParseText(
                """
                |1|7|Music|0|0|1|0|100|0|1|True
                |2|7|Sound|0|0|1|0|100|0|1|False
                |3|7|Sound|0|0|1|0|100|0|1|False
                |4|404|Sound|0|0|1|0|100|0|1|False
                """
            );
    }

    private static SoundComponent Sound => GameEntry.Sound;

    [IsolatedFact]
    public void New_music_fades_the_old_out_over_a_second()
    {
        BgmManager.Instance.PlayBgm(1);
        Seconds(2);
        BgmManager.Instance.PlayBgm(1);
        // There is no row 0, so this call leaves music 1 playing and current.
        BgmManager.Instance.PlayBgm(0);
        // The calls run from left to right and each moves time on, so the counts are taken 0.9 and
        // 1.1 seconds after the change.
        Assert.Equal((2, 1), (VoicesAfter(0.9), VoicesAfter(0.2)));
        Assert.Equal(1, BgmManager.Instance.curBgmId);

        BgmManager.Instance.StopBgm();
        Assert.Equal((1, 0), (VoicesAfter(0.9), VoicesAfter(0.2)));
    }

    [IsolatedFact]
    public void A_singleton_sound_plays_once_for_each_id_in_each_frame()
    {
        new SceneObject("Reel").Spawn().Add<Reel>();
        Frames(3);
        Scenes.Find<Reel>()!.Enabled = false;
        // Ids 2 and 3 sound once a frame despite the repeats: 2 voices in 3 frames make 6, counted
        // before the clips run out.
        Assert.Equal(6, VoicesAfter(0.1));
    }

    [IsolatedFact]
    public void Missing_rows_assets_and_groups_play_nothing_and_a_real_group_is_saved()
    {
        Assert.Equal([null, null, null], [Sound.PlaySound(9), Sound.PlaySound(4), Sound.PlaySound(2, loop: true)]);
        Sound.Mute("Nowhere", true);
        Sound.Mute("UISound", true);
        Sound.SetVolume("Music", 0.25f);

        // An unknown group reads as muted, yet muting it stores no key.
        Assert.Equal((true, true, false), (Sound.IsMuted("Nowhere"), Sound.IsMuted("UISound"), Sound.IsMuted("Sound")));
        Assert.Equal(["Setting.UISoundMuted", "Setting.MusicVolume"], World.Preferences.Keys);
        Assert.True(GameEntry.Setting.GetBool(Constant.Setting.UISoundMuted));
    }

    private int VoicesAfter(double seconds)
    {
        Seconds(seconds);
        return AudioMixer.Current.VoiceCount;
    }

    private sealed class Reel : Component
    {
        protected override void OnFrame() => Array.ForEach([2, 2, 3, 2], id => Sound.PlaySoundSingleton(id));
    }
}
