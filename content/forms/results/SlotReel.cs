/*
 * Builds the rig for a reel: a drum and a strip of symbols with a skin for each quality, plus
 * streaks and a flash that the skins share. The table of drums drives both the pictures and the
 * skins. Clip names, cues and SkinOf come from InGamePropsSlots, so the component and the rig
 * agree on them. Strip, streaks and flash are hidden unless a clip shows them, and the stopped
 * clip therefore leaves the bare drum.
 */
using DIRida;
using static DIRida.InGamePropsSlots;

namespace Keep.Content;

/// <summary>The drum behind a window of the slot machine: a skin for each quality, and a strip of its prizes that whirls past.</summary>
internal static class SlotReel
{
    /// <summary>The distance between two symbols of the strip.</summary>
    public const float Pitch = 190;

    /// <summary>
    /// More than the eight prizes of a drum, so they repeat by remainder: symbol 1 is prize 1,
    /// symbol 8 is prize 0 and symbol 20 is prize 4.
    /// </summary>
    private const int Symbols = 20;

    /// <summary>
    /// The colour completes the sprite names "reel_" and "card_back_", and each prize completes
    /// "prop_". A quality without an entry makes CardBack throw.
    /// </summary>
    private static readonly Dictionary<InGamePropsType, (string Colour, string[] Prizes)> s_Drums = new()
    {
        [InGamePropsType.Normal] = (
            "blue",
            ["pup", "hero_speed", "purse", "kitten", "tower_power", "palisade", "frog", "boots"]
        ),
        [InGamePropsType.Classical] = (
            "purple",
            ["fox", "fire", "sack", "penguin", "lucky_hammer", "stone_wall", "turtle", "venom"]
        ),
        [InGamePropsType.Epic] = (
            "yellow",
            ["dragon", "volley", "hoard", "owl", "war_banner", "citadel", "cloud", "giant"]
        ),
    };

    public static string CardBack(InGamePropsType type) => $"card_back_{s_Drums[type].Colour}";

    public static RigModel Model()
    {
        RigBuilder reel = new RigBuilder("SlotReel").Bone("Drum", null);
        foreach ((InGamePropsType type, (string colour, _)) in s_Drums)
            reel.Picture(Sprites.Get($"reel_{colour}"), skin: SkinOf(type));

        // The strip starts with the card back at height 0, where the slot's own card stood, so the
        // spin seems to carry that card away.
        reel.Bone("Streaks", "Drum").Hidden().Picture(Sprites.Get("reel_streaks"));
        reel.Bone("Strip", "Drum").Hidden();
        foreach ((InGamePropsType type, (_, string[] prizes)) in s_Drums)
        {
            reel.Picture(Sprites.Get(CardBack(type)), skin: SkinOf(type));
            for (int i = 1; i <= Symbols; i++)
                reel.Picture(
                    Sprites.Get($"prop_{prizes[i % prizes.Length]}"),
                    new Vector2(0, i * Pitch),
                    scale: 1.15f,
                    skin: SkinOf(type)
                );
        }
        // Dividing by the sprite's width makes the glow 420 wide whatever the picture's size.
        reel.Bone("Flash", "Drum").Hidden().Picture(Sprites.Get("glow"), scale: 420 / Sprites.Get("glow").Size.X);

        // The strip runs out past its last symbol, and what was drawn drops into the window as if it were the next.
        const float Lands = 0.86f;
        // The strip first rises by 36, then runs down and slows in steps: 14 symbols between 0.18
        // and 0.55, 4 up to 0.72 and 2.1 up to Lands. It ends at -190 * 21.1 = -4009, with symbol
        // 20 at -209, below the middle of the window. Hiding the strip, the landing cue and the
        // flash all hang on Lands and must stay together.
        return reel.Build(
            new Clip(IdleClip, 2).Show("Flash").Fade("Flash", 0, 0.45f, 0),
            new Clip(SpinClip, 2.1f)
                .Cue(0, CardLeavesCue)
                .Show("Strip", until: Lands)
                .Y(
                    "Strip",
                    (0, 0),
                    (0.08f, 36),
                    (0.18f, -Pitch, Ease.InQuad),
                    (0.55f, -Pitch * 15, Ease.Linear),
                    (0.72f, -Pitch * 19, Ease.Linear),
                    (Lands, -Pitch * (Symbols + 1.1f), Ease.Linear)
                )
                .Show("Streaks", 0.16f, 0.72f)
                .Track("Streaks", BoneChannel.ScaleY, 1, 2, 1, 2, 1, 2, 1, 2, 1, 2, 1, 2, 1, 2, 1, 2, 1)
                .Cue(Lands, CardLandsCue)
                .Show("Flash", Lands)
                .Fade("Flash", (Lands, 1), (1, 0)),
            new Clip(StoppedClip, 1)
        );
    }
}
