using Keep.Content;

namespace DIRida.Tests;

public sealed class LifeBarTests : DisplayLevel
{
    private static HeroHp HeroBar => Form.SceneObject.GetBelow<HeroHp>()!;

    private static int BarCount => ChildUICreator.Instance.Units.Count;

    [IsolatedFact]
    public void A_bar_stays_on_its_unit_in_every_frame_and_goes_with_it()
    {
        Open(new LevelPlan { Waves = Waves(3) });
        Send(InputEvent.KeyDown(Key.D));
        Assert.Equal(2, BarCount);

        UnitCreep template = Plain.Creep(hp: 100);
        template.HpAssetId = LifeBars.Creep;
        UnitCreep creep = Spawn(template);
        Frames(5);
        var bar = (BaseHud)ChildUICreator.Instance.Units[^1];
        creep.hp = creep.GetFullHP() / 4;
        for (int frame = 0; frame < 30; frame++)
        {
            Frames();
            AssertOver(creep, bar);
            AssertOver(Hero, HeroBar);
        }
        Assert.Equal(0.25f, bar.Value, tolerance: 1e-4f);

        creep.hp = 0;
        Level.endCastles[0].SceneObject.Active = false;
        Frames();
        Assert.Equal([HeroBar], ChildUICreator.Instance.Units);

        static void AssertOver(Unit unit, BaseHud bar) =>
            AssertNear(
                Camera.Main!.WorldToScreen(unit.Transform.DrawPosition + Vector3.Up * unit.height) with
                {
                    Z = 0,
                },
                GameEntry.UI.UICamera!.WorldToScreen(bar.Transform.Position) with
                {
                    Z = 0,
                },
                0.1f
            );
    }

    [IsolatedFact]
    public void The_heros_bar_warns_at_three_tenths_and_counts_coins_without_staying_enlarged()
    {
        Open(new LevelPlan { Coins = 10 });
        foreach ((float share, bool warns) in new[] { (0.3f, true), (0.301f, false), (0.1f, true) })
        {
            Hero.hp = MathF.Round(Hero.GetFullHP() * share, 2);
            Frames();
            Assert.Equal(warns, HeroBar.caution.SceneObject.Active);
            Assert.Same(warns ? HeroBar.red : HeroBar.green, HeroBar.progress.Sprite);
        }

        Label count = HeroBar.m_currency;
        RscManager.GainCash(15);
        Seconds(0.2);
        Assert.InRange(int.Parse(count.Text), 11, 24);
        Assert.Equal(1.3f, count.Transform.LocalScale.X, tolerance: 1e-3f);

        RscManager.SpendCash(20);
        Seconds(0.35);
        Assert.Equal(("5", Vector3.One), (count.Text, count.Transform.LocalScale));
    }

    [IsolatedFact]
    public void The_coin_count_steps_and_pulses_in_every_frame_as_its_tweens_would()
    {
        Open(new LevelPlan { Coins = 10 });
        Label count = HeroBar.m_currency;
        Transform model = new SceneObject("Model").Spawn().Transform;
        string shown = count.Text;
        Sequence? tweened = null;
        foreach (int gain in new[] { 40, 7, -30, 90, 3, 12 })
        {
            int before = RscManager.GetResourceList()[0];
            if (gain > 0)
                RscManager.GainCash(gain);
            else
                RscManager.SpendCash(-gain);
            int after = RscManager.GetResourceList()[0];

            // The sequence that played the count before: a count, with a swell and a shrink if it rose.
            tweened?.Kill();
            model.LocalScale = Vector3.One;
            tweened = new Sequence().Append(Tween.Count(before, after, 0.3f, coins => shown = coins.ToString("0")));
            if (after > before)
                tweened.Insert(0, model.TweenScale(1.3f, 0.15f)).Append(model.TweenScale(1, 0.15f));

            for (int frame = 0; frame < Math.Abs(gain); frame++)
            {
                Frames();
                Assert.Equal((shown, model.LocalScale), (count.Text, count.Transform.LocalScale));
            }
        }
    }
}
