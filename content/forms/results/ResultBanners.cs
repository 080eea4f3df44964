/*
 * Builds the two crests as rigs: a tree of bones with pictures, and a pair of clips for each. The
 * Begin clip puts the crest together and sounds a cue, and the Idle clip then moves it gently.
 * Root starts hidden, so each clip has to show it; the Begin clips do so through Unfurling. The
 * last pose of a Begin clip equals the first pose of its Idle clip, and each Idle track ends on
 * the value it began with, so neither the handover nor a repeat jumps. Left and right parts mirror
 * each other by sign.
 */
namespace Keep.Content;

/// <summary>The crests over the dialogs of a won and a lost level. The origin of each is the middle of its ribbon.</summary>
internal static class ResultBanners
{
    /// <summary>A winged shield that lands on the ribbon and is crowned.</summary>
    public static RigModel Win() =>
        new RigBuilder("WinBanner")
            .Bone("Root", null)
            .Hidden()
            .Bone("Crest", "Root", new(0, 40, 0))
            .Bone("WingR", "Crest", new(70, 80, 0))
            .Picture(Sprites.Get("banner_wing_right"), new(175, 115))
            .Bone("WingL", "Crest", new(-70, 80, 0))
            .Picture(Sprites.Get("banner_wing_left"), new(-175, 115))
            .Bone("SwordR", "Crest", new(0, 110, 0))
            .Picture(Sprites.Get("banner_sword"), new(48, 160), roll: -42)
            .Bone("SwordL", "Crest", new(0, 110, 0))
            .Picture(Sprites.Get("banner_sword"), new(-48, 160), roll: 42)
            .Bone("Shield", "Crest", new(0, 122, 0))
            .Picture(Sprites.Get("banner_shield"))
            .Bone("Crown", "Crest", new(0, 215, 0))
            .Picture(Sprites.Get("banner_crown"), new(0, 248))
            .Bone("Ribbon", "Root")
            .Picture(Sprites.Get("ribbon"), new(0, -14), scale: 1.12f)
            .Bone("StarR", "Ribbon", new(240, 44, 0))
            .Picture(Sprites.Get("banner_star"), scale: 0.8f, roll: -18)
            .Bone("StarL", "Ribbon", new(-240, 44, 0))
            .Picture(Sprites.Get("banner_star"), scale: 0.8f, roll: 18)
            .Build(
                Unfurling("Win-Begin", 1)
                    .Scale("Crest", (0, 0), (0.1f, 0), (0.4f, 1, Ease.OutBack))
                    .Roll("WingR", (0, 70), (0.3f, 70), (0.65f, 0, Ease.OutBack))
                    .Roll("WingL", (0, -70), (0.3f, -70), (0.65f, 0, Ease.OutBack))
                    .Scale("SwordR", (0, 0), (0.35f, 0), (0.6f, 1, Ease.OutBack))
                    .Scale("SwordL", (0, 0), (0.35f, 0), (0.6f, 1, Ease.OutBack))
                    .Fade("Crown", (0, 0), (0.5f, 0), (0.6f, 1))
                    .Y("Crown", (0, 110), (0.5f, 110), (0.95f, 0, Ease.OutBounce))
                    .Scale("StarR", (0, 0), (0.7f, 0), (1, 1, Ease.OutBack))
                    .Scale("StarL", (0, 0), (0.6f, 0), (0.9f, 1, Ease.OutBack))
                    .Cue(0.25f, "Win"),
                new Clip("Win-Idle", 3)
                    .Show("Root")
                    .Y("Crest", 0, 6, 0)
                    .Roll("WingR", 0, 7, 0, 7, 0)
                    .Roll("WingL", 0, -7, 0, -7, 0)
                    .Roll("Crown", 0, 4, -4, 0)
                    .Scale("StarR", 1, 1.2f, 1, 1, 1)
                    .Scale("StarL", 1, 1, 1, 1.2f, 1)
            );

    /// <summary>A shield that falls and breaks under rain clouds.</summary>
    public static RigModel Fail()
    {
        // The tilt at which each half of the shield comes to rest. Fail-Begin ends on it and
        // Fail-Idle starts from it, so one constant keeps the two clips joined; idling then opens
        // each half from 11 to 13 degrees and back.
        const float Gape = 11;
        // The key times tell one story and must move together. The crest hits the ribbon at 0.35,
        // the sword starts to drop at that moment and arrives at 0.5, and the halves begin to part
        // at 0.48, just as the sword comes in. Sword and shards are children of Crest, so its fall
        // and fade carry them along.
        return new RigBuilder("FailBanner")
            .Bone("Root", null)
            .Hidden()
            .Bone("Clouds", "Root", new(0, 150, 0))
            .Bone("CloudR", "Clouds")
            .Picture(Sprites.Get("banner_cloud"), new(190, 190), scale: 0.9f)
            .Bone("CloudL", "Clouds")
            .Picture(Sprites.Get("banner_cloud"), new(-190, 160))
            .Bone("Crest", "Root", new(0, 10, 0))
            .Bone("Sword", "Crest", new(0, 40, 0))
            .Picture(Sprites.Get("banner_sword"), new(10, 135), scale: 0.9f, roll: 174, color: Color.Hex(0xb9bcd8))
            .Bone("ShardR", "Crest", new(0, 10, 0))
            .Picture(Sprites.Get("banner_shard_right"), new(0, 122))
            .Bone("ShardL", "Crest", new(0, 10, 0))
            .Picture(Sprites.Get("banner_shard_left"), new(0, 122))
            .Bone("Ribbon", "Root")
            .Picture(Sprites.Get("banner_torn"), new(0, -14), scale: 1.12f)
            .Build(
                Unfurling("Fail-Begin", 1.1f)
                    .Fade("Crest", (0, 0), (0.15f, 1))
                    .Y("Crest", (0, 160), (0.35f, 0, Ease.OutBounce))
                    .Fade("Sword", (0, 0), (0.35f, 0), (0.42f, 1))
                    .Y("Sword", (0, 200), (0.35f, 200), (0.5f, 0, Ease.InCubic))
                    .Roll("ShardR", (0, 0), (0.48f, 0), (0.8f, -Gape, Ease.OutBounce))
                    .Roll("ShardL", (0, 0), (0.48f, 0), (0.8f, Gape, Ease.OutBounce))
                    .Fade("Clouds", (0, 0), (0.5f, 0), (1, 1))
                    .Cue(0.25f, "Fail"),
                new Clip("Fail-Idle", 4)
                    .Show("Root")
                    .Roll("ShardR", -Gape, -Gape - 2, -Gape)
                    .Roll("ShardL", Gape, Gape + 2, Gape)
                    .X("CloudR", 0, 16, 0)
                    .X("CloudL", 0, -16, 0)
            );
    }

    /// <summary>
    /// The start that both Begin clips share: it shows Root, without which the whole rig would stay
    /// hidden, and spreads the ribbon from no width to full by 0.3, a little past it on the way
    /// because of OutBack. Callers chain their own tracks onto the clip it returns.
    /// </summary>
    private static Clip Unfurling(string name, float seconds) =>
        new Clip(name, seconds).Show("Root").Track("Ribbon", BoneChannel.ScaleX, (0, 0), (0.3f, 1, Ease.OutBack));
}
