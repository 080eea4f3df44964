/*
 * Assembles the animated chest as one rig with a skin for each type of box, and the single clip
 * that opens it. Looks, Lights and DrawEquipmentUI.Skins are matched by position, so the three
 * must keep the same order. Build declares bones one after another, and the local functions
 * Skinned and Lit hang pictures on the bone declared last, which makes the order of those calls
 * part of the result.
 */
using DIRida;

namespace Keep.Content;

/// <summary>The chest that crouches, leaps and throws its lid back. Its pictures all share one origin.</summary>
internal static class ChestRig
{
    /// <summary>The part of the clip after which the lid is open.</summary>
    private const float Burst = 0.3f;

    /// <summary>What the pictures are called, by the type of box.</summary>
    public static readonly string[] Looks = ["wooden", "royal", "epic"];

    /// <summary>The light inside, by the type of box.</summary>
    public static readonly Color[] Lights = [Color.Hex(0xfff0a8), Palette.Blue, Color.Hex(0xff9ff0)];

    public static RigModel Build()
    {
        // Light has no parent, so it stays upright and unsquashed while Body is stretched, rolled
        // and lifted. Shine, by contrast, hangs on Body and moves with it.
        RigBuilder rig = new RigBuilder("Chest").Bone("Light", null, new(0, 60, 0)).Hidden();
        Lit("reward_rays", 1100);
        rig.Bone("Body", null, new(0, -130, 0)).Bone("Open", "Body", new(0, 20, 0)).Hidden();
        Skinned("open");
        rig.Bone("Shine", "Body", new(0, 40, 0)).Hidden();
        Lit("glow", 520);
        rig.Bone("Base", "Body");
        Skinned("base");
        rig.Bone("Lid", "Body", new(0, 0, 0));
        Skinned("lid");
        // The body squats to 0.76 of its height at 0.22, leaves the ground at 0.24, peaks at 0.4
        // and lands at 0.58. Burst, at 0.3, falls in the rise: there Lid gives way to Open, the
        // lights appear and the effects cue fires.
        return rig.Build(
            new Clip(DrawEquipmentUI.OpenClip, 1)
                .Track("Body", BoneChannel.ScaleY, (0, 1), (0.22f, 0.76f), (0.34f, 1.2f), (0.6f, 0.92f), (0.8f, 1))
                .Track("Body", BoneChannel.ScaleX, (0, 1), (0.22f, 1.16f), (0.34f, 0.9f), (0.6f, 1.06f), (0.8f, 1))
                .Roll("Body", (0, 0), (0.06f, 5), (0.12f, -5), (0.18f, 4), (0.24f, 0))
                .Y("Body", (0, 0), (0.24f, 0), (0.4f, 70, Ease.OutQuad), (0.58f, 0, Ease.InQuad))
                .Show("Lid", until: Burst)
                .Show("Open", from: Burst)
                .Show("Shine", from: Burst)
                .Show("Light", from: Burst)
                .Track("Open", BoneChannel.ScaleY, (0, 0.5f), (Burst, 0.5f), (0.55f, 1, Ease.OutBack))
                .Scale("Shine", (0, 0), (Burst, 0), (0.4f, 2.4f, Ease.OutQuad), (0.9f, 1))
                .Scale("Light", (0, 0), (Burst, 0), (0.6f, 1, Ease.OutCubic))
                .Roll("Light", (0, 40), (1, 0, Ease.OutQuad))
                .Cue(Burst, DrawEquipmentUI.EffectsCue)
        );

        void Skinned(string part)
        {
            // Zip stops at the shorter list, so a skin without a look gets no picture and raises
            // no error. The first look with part "lid" asks for the sprite "chest_wooden_lid".
            foreach ((string look, string skin) in Looks.Zip(DrawEquipmentUI.Skins))
                rig.Picture(Sprites.Get($"chest_{look}_{part}"), Vector2.Zero, skin: skin);
        }

        void Lit(string name, float size)
        {
            Sprite sprite = Sprites.Get(name);
            // Size is the wanted width, whatever the sprite measures: a sprite 550 wide asked for
            // at 1100 is scaled by 2.
            foreach ((Color light, string skin) in Lights.Zip(DrawEquipmentUI.Skins))
                rig.Picture(sprite, scale: size / sprite.Size.X, color: light.WithAlpha(0.8f), skin: skin);
        }
    }
}
