namespace Keep.Content;

public static partial class Kit
{
    /// <summary>The height of a button with its price under its words.</summary>
    public const float PricedButtonHeight = 144;

    /// <summary>The height of a button's darker lip, which its content keeps clear of.</summary>
    private const float Lip = 14;

    /// <summary>A button to fill with pieces of one's own.</summary>
    public static SceneObject Button(Tone tone) =>
        Picture(Toned("button", tone)).Named("Button").Size(260, 116).Clickable();

    /// <summary>Part: "Text".</summary>
    public static SceneObject Button(Tone tone, Words words) =>
        Button(tone).With(Text(words, 40).Wide(20).Tall(6, Lip + 4));

    /// <summary>A button with its price on a second line. Parts: "Text", "Price".</summary>
    public static SceneObject Button(Tone tone, Words words, Words price) =>
        Button(tone)
            .Size(340, PricedButtonHeight)
            .With(
                Text(words, 48).Wide(20).Tall(12, 68),
                Text(price).Named("Price").Wide(20).Height(44).Bottom(Lip + 10)
            );

    /// <summary>A square button. Part: "Icon".</summary>
    public static SceneObject IconButton(Tone tone, string icon) =>
        Button(tone).Size(108, 112).With(Icon(icon).Wide(16).Tall(12, Lip + 8));

    /// <summary>Part: "Icon".</summary>
    public static SceneObject RoundButton(Tone tone, string icon, float size = 88) =>
        Picture(Toned("round", tone))
            .Named("Button")
            .Size(size)
            .Clickable()
            .With(Icon(icon, size * 0.56f).Shift(y: size * 0.02f));

    /// <summary>Sits on the top right corner of a dialog's frame.</summary>
    public static SceneObject CloseButton() => RoundButton(Tone.Red, "icon_close", 80).Top(-24).Right(-20);

    /// <summary>The bar along the bottom of the screen, whose tabs share its width. The first is selected.</summary>
    public static SceneObject TabBar(params ReadOnlySpan<SceneObject> tabs)
    {
        var group = new ToggleGroup();
        var row = new RowLayout
        {
            SetsWidths = true,
            ExpandsWidths = true,
            Alignment = Alignment.LowerCenter,
        };
        SceneObject bar = Surface("TabBar", "tab_bar").Height(132).Bottom().With(group, row).With(tabs);
        foreach (SceneObject tab in tabs)
            tab.Require<Toggle>().Group = group;
        tabs[0].Require<Toggle>().SetSilently(true);
        return bar;
    }

    /// <summary>A toggle that rises and shows its name while it is on. Parts: "On", "Off", "Text".</summary>
    public static SceneObject Tab(string icon, Words name) =>
        Switching(
                "Tab",
                off: Group(Icon(icon).Shift(y: -2)),
                on: Picture("tab_selected")
                    .Wide()
                    .Tall(-26, 0)
                    .With(Icon(icon, 108).Top(6), Text(name, 28).Wide(12).Height(40).Bottom(6))
            )
            .Size(150, 132);

    private static string Toned(string sprite, Tone tone) => $"{sprite}_{tone.ToString().ToLowerInvariant()}";
}
