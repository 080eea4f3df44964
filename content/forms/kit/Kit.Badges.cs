namespace Keep.Content;

public static partial class Kit
{
    /// <summary>An icon on the card of its grade, from 0 (grey) to 4 (orange). Parts: "Icon", "Count".</summary>
    public static SceneObject ItemCard(int grade, string icon, Words count, float size = 147)
    {
        float scale = size / 147;
        SceneObject number = Text(count, MathF.Max(24, 30 * scale)).Named("Count").Align(Alignment.LowerRight);
        return Picture($"card_bg_{grade}")
            .Named("Card")
            .Size(size, 151 * scale)
            .With(Icon(icon, 101 * scale).Shift(y: 7 * scale), number.Wide(13 * scale).Height(40).Bottom(6 * scale));
    }

    /// <summary>How much of a currency the player has. Parts: "Icon", "Amount".</summary>
    public static SceneObject CurrencyPill(string icon, Words amount) =>
        Node("Currency")
            .Size(226, 82)
            .With(
                Picture("pill").Wide(26, 0),
                Icon(icon, 82).Left(),
                Text(amount, 30).Named("Amount").Wide(80, 16).Height(44)
            );

    /// <summary>Sits on its parent's top right corner to say that something there wants a look.</summary>
    public static SceneObject RedPoint() => Picture("red_point").Named("RedPoint").Top(-8).Right(-8).Floating();
}
