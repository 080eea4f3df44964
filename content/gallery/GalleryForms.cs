/*
 * Builds the canvas of the gallery: a row of currency pills, the rewards dialog, the camp page
 * that takes its place, and the book of widgets. One GalleryDesk is made first and handed down,
 * and the pieces it must listen to are stored in its fields as they are built. The dialog starts
 * visible and the camp page hidden; from then on the desk switches them by the tags "Close" and
 * "Battle".
 */
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The gallery's interface, which uses every kind of piece in the kit.</summary>
public static class GalleryForms
{
    /// <summary>
    /// Find goes round this table by row number, so entries can be added or removed without
    /// touching the list's length.
    /// </summary>
    private static readonly (string Icon, string Name)[] s_Finds =
    [
        ("icon_coin", "Purse"),
        ("icon_energy", "Spark"),
        ("icon_chest", "Coffer"),
        ("icon_gem", "Jewel"),
        ("icon_sword", "Blade"),
    ];

    public static SceneObject Build()
    {
        // Set before the pieces are built, as the notice and the price on the Battle button
        // contain sprite tags.
        TextSettings.Current = InlineSprites.Settings();
        var desk = new GalleryDesk();
        var canvas = Canvas.ForScreen();
        // The desk joins the canvas before the arguments of the second With are evaluated, and
        // those arguments fill its fields. Its OnCreate therefore must not run until this whole
        // chain is done, or it would meet an empty Rows and null controls.
        canvas
            .SceneObject.With(desk)
            .With(
                Row(
                        12,
                        CurrencyPill("icon_energy", "85/100"),
                        CurrencyPill("icon_gem", "240"),
                        CurrencyPill("icon_coin", "12,450")
                    )
                    .Top(20),
                Rewards(desk).Bottom(34).Into(out desk.Dialog),
                Camp().Hidden().Into(out desk.Page),
                GalleryWidgets.Build()
            );
        // Returns the topmost object rather than the canvas's own, so that a parent given to it by
        // ForScreen would come along.
        return canvas.Transform.Root.SceneObject;
    }

    /// <summary>
    /// Fills the desk's Rows, Music, Volume, KeepName, Notice and Progress along the way. Rows gets
    /// its buttons in list order, which the desk relies on to log a row's number. The bar's 0.65
    /// and its text "13 / 20" state the same value and must change together, with the desk's goal
    /// of 20.
    /// </summary>
    private static SceneObject Rewards(GalleryDesk desk) =>
        DialogFrame(
            "Rewards",
            (690, 748),
            Well(
                    Row(
                        10,
                        ItemCard(0, "icon_coin", "320", 106),
                        ItemCard(1, "icon_energy", "15", 106),
                        ItemCard(2, "icon_chest", "1", 106),
                        ItemCard(3, "icon_gem", "40", 106),
                        ItemCard(4, "icon_sword", "+2", 106)
                    )
                )
                .Wide(44)
                .Height(138)
                .Top(82),
            Well(
                    ScrollList(6, [.. Enumerable.Range(1, 20).Select(row => Find(row).Into(desk.Rows))])
                        .Padding(new Edges(10, 0, 10, 0))
                        .Tall(10)
                        .Named("List")
                )
                .Size(296, 232)
                .Left(44)
                .Top(234),
            Group(
                    Heading("Music").Left(6).Top(12),
                    Toggle(isOn: true).Named("Music").Right().Top(2).Into(out desk.Music),
                    Slider(0.65f).Named("Volume").Wide().Into(out desk.Volume).Shift(y: 3),
                    TextField("Name your keep").Named("Name").Wide().Bottom(2).Into(out desk.KeepName)
                )
                .Size(288, 232)
                .Right(44)
                .Top(234),
            Body(
                    "Win <sprite=3><b>320</b> and <sprite=2><b><color=#c22a98>40</color></b> in <size=34><b>one</b></size> battle. <link=\"rules\"><color=#1f66b8>See how</color></link>",
                    26
                )
                .Named("Notice")
                .Wide(44)
                .Height(52)
                .Top(474)
                .Into(out desk.Notice)
                .Clickable(sinks: false),
            ProgressBar(0.65f, "13 / 20").Wide(56).Top(532).Into(out desk.Progress),
            Row(
                    26,
                    Button(Tone.Blue, "Home").Width(276).Tag("Home"),
                    Button(Tone.Green, "Claim").Width(276).Tag("Claim").With(RedPoint())
                )
                .Bottom(40),
            CloseButton().Tag("Close")
        );

    /// <summary>
    /// Row numbers start at 1, so row 1 is a Purse, row 5 a Blade and row 6 a Purse again. The name
    /// "Tick" is what the desk searches for when a row is picked; without it the search would
    /// return null.
    /// </summary>
    private static SceneObject Find(int row)
    {
        (string icon, string name) = s_Finds[(row - 1) % s_Finds.Length];
        return Panel(
                Icon(icon, 52).Left(14).Shift(y: 4),
                Heading($"{name} {row}", 26).Left(74).Shift(y: 4),
                Icon("icon_tick", 44).Named("Tick").Right(14).Shift(y: 4).Hidden()
            )
            .Named($"Row {row}")
            .Height(88)
            .Clickable();
    }

    /// <summary>
    /// The tag "Battle" brings the dialog back. "Lock" and "More" have no case of their own in the
    /// desk, so their clicks are just counted and logged.
    /// </summary>
    private static SceneObject Camp() =>
        Group(
            NightPanel(
                    Glow(Palette.Gold.WithAlpha(0.7f), 200).Left(-6).Shift(y: 4),
                    Icon("icon_chest", 120).Left(34).Shift(y: 4),
                    Text("Hold the keep for <color=#ffd84a>20 waves</color> to open the royal chest.", 30)
                        .Align(Alignment.MiddleLeft)
                        .Wide(190, 30)
                        .Tall(20, 28)
                )
                .Size(650, 190)
                .Bottom(390),
            Row(
                    30,
                    IconButton(Tone.Grey, "icon_lock").Tag("Lock"),
                    Button(Tone.Gold, "Battle", price: "<sprite=1> 5").Tag("Battle"),
                    RoundButton(Tone.Green, "icon_plus", 108).Tag("More")
                )
                .Bottom(200),
            TabBar(
                Tab("icon_sword", "Battle"),
                Tab("icon_chest", "Shop").With(RedPoint().Top(14).Right(16)),
                Tab("icon_gem", "Cards"),
                Tab("icon_coin", "Tasks"),
                Tab("icon_energy", "Talents")
            )
        );
}
