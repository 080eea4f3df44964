using DIRida;

namespace Keep.Content;

public static partial class Kit
{
    /// <summary>A <see cref="DrawRewardCard"/>, 142 by 146, for code to fill. Scale it to any other size.</summary>
    public static SceneObject RewardCard()
    {
        var card = new DrawRewardCard();
        SceneObject tag = Picture("card_tag_0").Top(-4).Left(-6).Hidden().Into(out card.equipmentTag);
        return ItemCard(grade: 2, "icon_chest", "", size: 142)
            .Into(out card.bg)
            .Part("Icon", icon => icon.Size(108).Into(out card.icon))
            .Part("Count", count => count.Into(out card.countText))
            .With(tag.With(Icon("equipment_icon_0", 34).Into(out card.equipmentIcon)))
            .With(card);
    }

    /// <summary>The lit top of a dialog, where a <see cref="RewardCardLayout"/> lays out cards. Binds "ScrollView".</summary>
    public static SceneObject CardWell(float height, out DrawRewardCard template) =>
        Well(
                Rays(Color.White, height),
                Glow(Color.White, height),
                Scroll(Node("Content").With(RewardCard().Hidden().Into(out template))).Height(height).Ref("ScrollView")
            )
            .Wide(44)
            .Height(height)
            .Top(96);

    /// <summary>The pulsing "ConfirmButton" under a <see cref="CardWell"/>.</summary>
    public static SceneObject CollectButton() =>
        Button(Tone.Green, Localized("reward.collect"))
            .Width(340)
            .Bottom(50)
            .Pivot()
            .Tag("ConfirmButton")
            .With(Flourishes.Breathing(1.06f));

    /// <summary>A row for code to fill with copies of a template, centred on its own middle.</summary>
    public static SceneObject CardRow(float spacing, out DrawRewardCard template) =>
        Node("Cards", new LayoutGroupNew { m_ChildAlignment = Alignment.MiddleCenter, space = spacing })
            .With(RewardCard().Hidden().Into(out template));

    /// <summary>Beams of light that turn slowly behind a prize.</summary>
    public static SceneObject Rays(Color color, float size) =>
        Picture("reward_rays")
            .Colored(color)
            .Size(size)
            .With(
                new TweenPlayer
                {
                    Property = TweenedProperty.LocalEuler,
                    To = new Vector3(0, 0, -360),
                    Duration = 30,
                    Ease = Ease.Linear,
                    Yoyo = false,
                }
            );
}
