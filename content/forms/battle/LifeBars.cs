using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The bars that float over units. A unit names its own by one of these ids, and it stands on the unit's height.</summary>
public sealed class LifeBars : IContentSource
{
    public const int Hero = (int)UIFormType.HeroHp;
    public const int Creep = 10302;
    public const int Castle = 10303;
    public const int Boss = 10304;

    private const string Folder = "UI/Bars";

    public void Register(Catalog catalog)
    {
        catalog.Template(Folder, "HeroHp", Hero, HeroBar);
        catalog.Template(Folder, "CreepHp", Creep, CreepBar);
        catalog.Template(Folder, "CastleHp", Castle, () => Badged("life_blue", "life_castle"));
        catalog.Template(Folder, "BossHp", Boss, () => Badged("life_purple", "icon_skull"));
    }

    private static SceneObject HeroBar()
    {
        var bar = new HeroHp { green = Sprites.Get("life_green"), red = Sprites.Get("life_red") };
        var throb = new TweenPlayer
        {
            From = Vector3.One,
            To = new Vector3(1.25f),
            Duration = 0.25f,
        };
        return Bar(bar, "life_green", 92, 20)
            .Part("Fill", fill => fill.Into(out bar.progress))
            .With(
                Icon("life_caution", 36).Left(-36).Pivot().With(throb).Into(out bar.caution).Hidden(),
                Row(
                        2,
                        CoinPlate().Into(out bar.backing).Hidden(),
                        Icon("icon_coin", 34),
                        Text("0", 28).Into(out bar.m_currency)
                    )
                    .Bottom(19)
            );
    }

    /// <summary>
    /// The plate behind the hero's coins where they must stand on a slot's panel: the pill that her coins sit on in the
    /// other screens, so that they read as hers and not as the slot's label.
    /// </summary>
    private static SceneObject CoinPlate()
    {
        const float Rim = 6;
        const float CoinsHigh = 34;
        const float PillHigh = 58;
        return Picture("pill")
            .Named("Plate")
            .Set<Image>(image => image.SliceScale = (CoinsHigh + 2 * Rim) / PillHigh)
            .Stretch(-Rim)
            .Floating();
    }

    private static SceneObject CreepBar()
    {
        var bar = new CreepHp();
        SceneObject root = Bar(bar, "life_red", 46, 13);
        bar.gauge = root.Transform.Find("Gauge")!.SceneObject;
        return root;
    }

    private static SceneObject Badged(string fill, string badge) =>
        Bar(new ActorHp(), fill, 128, 22).With(Icon(badge, 48).Left(-38));

    private static SceneObject Bar(BaseHud logic, string fill, float width, float height)
    {
        // The track is drawn 22 high, with a rim of 4.
        float scale = height / 22;
        float rim = 4 * scale;
        var gauge = new UIProcess();
        return Node("LifeBar", logic, gauge)
            .Size(width, height)
            .Pivot(y: 0)
            .With(
                Strip("life_track")
                    .Named("Gauge")
                    .Stretch()
                    .With(
                        Strip(fill)
                            .Named("Fill")
                            .Size(width - 2 * rim, height - 2 * rim)
                            .Left(rim)
                            .Into(out gauge.m_ProcessFg)
                    )
            );

        SceneObject Strip(string sprite) => Picture(sprite).Set<Image>(image => image.SliceScale = scale);
    }
}
