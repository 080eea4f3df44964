/*
 * Builds the row of live counters at the top of a form. Counter creates a CurrencyCell first,
 * fills its fields with the label, icon, animator and particles while the pieces are put together,
 * and attaches it last. Page finds the CurrencyGroup on the row when its form has no group yet.
 */
using DIRida;

namespace Keep.Content;

public static partial class Kit
{
    /// <summary>
    /// The counters share this graph, each through its own Animator. The trigger enters Punch
    /// without a blend, and the scale runs 1, 1.25, 1, so the icon ends at its normal size with no
    /// transition back to Rest.
    /// </summary>
    private static readonly AnimatorGraph s_Punch = new AnimatorGraph()
        .State("Rest", new Clip("Rest", 1))
        .State("Punch", new Clip("Punch", 0.16f).Scale(Clip.Self, 1, 1.25f, 1))
        .FromAny("Punch", [When.Triggered(CurrencyCell.PunchTrigger)], fade: 0);

    /// <summary>Live counters side by side at the top of a form; flying rewards land on them.</summary>
    public static SceneObject Currencies(params ItemType[] types) =>
        Row(10, [.. types.Select(Counter)]).Named("Currencies").With(new CurrencyGroup()).Top(18);

    private static SceneObject Counter(ItemType type)
    {
        var cell = new CurrencyCell { m_type = type };
        // An item type without a sprite here throws while the form is being built.
        string sprite = type switch
        {
            ItemType.energy => "icon_energy",
            ItemType.diamond => "icon_gem",
            ItemType.coin => "icon_coin",
            ItemType.artifactKey => "item_key",
            _ => throw new ArgumentException($"There is no counter for {type}."),
        };
        SceneObject pill = CurrencyPill(sprite, "")
            .Named(type.ToString())
            .Part("Amount", amount => amount.Into(out cell.m_currency))
            .Part(
                "Icon",
                icon =>
                    icon.Pivot()
                        .Into(out cell.icon)
                        .With(cell.punchAnimator = new Animator(s_Punch))
                        .With(Twinkles().Set<Particles>(effect => cell.iconEff = effect))
            );
        // The label's bottom edge hangs 22 below the pill's; being 34 high, its top 12 still
        // overlap the pill.
        if (type == ItemType.energy)
            pill.With(
                Text("", 24)
                    .Wide(80, 16)
                    .Height(34)
                    .Bottom(-22)
                    .Set<Label>(label => cell.countDown = label)
                    .Colored(Palette.Blue)
            );
        return pill.With(cell);
    }

    /// <summary>
    /// The burst does not play on enable, but waits for code that holds iconEff.
    /// </summary>
    private static SceneObject Twinkles() =>
        new ParticleStyle
        {
            Sprite = Sprites.Get("fx_twinkle"),
            Duration = 0.1f,
            Burst = 7,
            Spread = 180,
            Speed = (160, 260),
            Drag = 4,
            Life = (0.3f, 0.5f),
            Size = (26, 42),
            Colors = [Color.White, Palette.Gold],
            SizeOverLife = Curve.Smooth((0, 0.4f), (0.25f, 1), (1, 0)),
        }.OnCanvas("Twinkles", playsOnEnable: false);
}
