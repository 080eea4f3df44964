/*
 * Checks the life bars that ChildUICreator keeps for the units of a level: their place, number,
 * drawing order, width and warning. The tests spawn creeps from a template that names a bar asset,
 * change hp directly and let frames run before they look. A bar belongs to a unit if both come out
 * at the same screen point, the unit through the main camera and the bar through the UI camera.
 * Creeps are pooled, so several tests kill one and spawn until the same object returns, to catch
 * state carried over from its last life.
 */
using Keep.Content;

namespace DIRida.Tests;

public sealed class LifeBarTests : DisplayLevel
{
    private static HeroHp HeroBar => Form.SceneObject.GetBelow<HeroHp>()!;

    private static int BarCount => ChildUICreator.Instance.Units.Count;

    private static IEnumerable<CreepHp> Bars => ChildUICreator.Instance.Units.OfType<CreepHp>();

    [IsolatedFact]
    public void A_bar_stays_on_its_unit_in_every_frame_and_goes_with_it()
    {
        Open(new LevelPlan { Waves = Waves(3) });
        Send(InputEvent.KeyDown(Key.D));
        // The hero and the castle have a bar before any creep is spawned.
        Assert.Equal(2, BarCount);

        UnitCreep template = Plain.Creep(hp: 100);
        template.HpAssetId = LifeBars.Creep;
        UnitCreep creep = Spawn(template);
        Frames(5);
        // A new bar is added at the end of the list, so this has to be read before anything else
        // is spawned.
        var bar = (BaseHud)ChildUICreator.Instance.Units[^1];
        creep.hp = creep.GetFullHP() / 4;
        // The key is still held, so the hero walks meanwhile. Checking after each single frame
        // catches a bar that trails its unit by one frame, which a check at the end could miss.
        for (int frame = 0; frame < 30; frame++)
        {
            Frames();
            AssertOver(creep, bar);
            AssertOver(Hero, HeroBar);
        }
        Assert.Equal(0.25f, bar.Value, tolerance: 1e-4f);

        creep.hp = 0;
        // The creep's bar goes because its hp is 0 and the castle's because the castle is
        // inactive. One frame must be enough for both, leaving the hero's bar alone.
        Level.endCastles[0].SceneObject.Active = false;
        Frames();
        Assert.Equal([HeroBar], ChildUICreator.Instance.Units);

        // The two cameras measure depth differently, so Z is cleared and the distance is taken on
        // the screen, within a tenth of a pixel.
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
    public void A_creep_that_lives_again_from_its_pool_has_one_bar_in_each_life_over_itself()
    {
        (UnitCreep template, UnitCreep creep) = StandingCreepWithBar();
        foreach (float x in (float[])[3, -3, 6])
        {
            // 1000 is far more than the creep's 100 hp. The wait gives the dead creep time to get
            // back to its pool, from which the next line has to draw it.
            creep.ApplyAttack(new AttackInfo(1000));
            Seconds(1.5);
            // Ends only when the pool hands out this very object. Other creeps spawned on the way
            // stay in the level with bars of their own, which is why the bar is then looked up by
            // its place and not by its index.
            while (Spawn(template) != creep) { }
            // A different place in each life takes the creep away from the others and from where
            // its last bar stood.
            creep.Transform.Position = new(x, 0, 0);
            Frames(5);
            creep.hp = creep.GetFullHP() / 2;
            Frames(2);
            Vector3 top = OnScreen(Camera.Main!, creep.Transform.DrawPosition + Vector3.Up * creep.height);
            BaseHud bar = Assert.Single(
                ChildUICreator.Instance.Units.OfType<BaseHud>(),
                bar => Vector3.Distance(top, OnScreen(GameEntry.UI.UICamera!, bar.Transform.Position)) < 0.1f
            );
            Assert.Equal(0.5f, bar.Value, tolerance: 1e-4f);
        }

        static Vector3 OnScreen(Camera camera, Vector3 point) => camera.WorldToScreen(point) with { Z = 0 };
    }

    [IsolatedFact]
    public void A_creeps_bar_shows_only_while_the_creep_is_hurt_and_as_wide_as_its_life_in_each_life()
    {
        (UnitCreep template, UnitCreep creep) = StandingCreepWithBar();
        // Measured while the creep is unhurt, so this is the width that stands for full life. At a
        // share of 0.25 the foreground must be a quarter of it.
        float fullWidth = Foreground(Assert.Single(Bars)).X;

        // Each life begins hurt and ends hurt, so a bar handed on from the last life starts from a shown gauge.
        for (int life = 0; life < 3; life++)
        {
            // The repeated half checks that a bar already shown stays shown when nothing changes.
            // Full life must hide it, and the quarter must bring it back.
            foreach ((float share, bool shows) in new[] { (0.5f, true), (0.5f, true), (1f, false), (0.25f, true) })
            {
                creep.hp = creep.GetFullHP() * share;
                Frames();
                // Creeps that were spawned while waiting for the pooled one are unhurt, so their
                // gauges are hidden and the count remains one.
                CreepHp[] shown = [.. Bars.Where(bar => bar.gauge.Active)];
                Assert.Equal(shows ? 1 : 0, shown.Length);
                if (shows)
                    Assert.Equal(share * fullWidth, Foreground(shown[0]).X, tolerance: 1e-3f);
            }
            creep.ApplyAttack(new AttackInfo(1000));
            Seconds(1.5);
            while (Spawn(template) != creep) { }
            creep.hp = creep.GetFullHP() / 2;
            Frames(5);
        }

        static Vector2 Foreground(CreepHp bar) => bar.Require<UIProcess>().m_ProcessFg.ExtraSize;
    }

    [IsolatedFact]
    public void Bars_are_drawn_from_the_farthest_unit_to_the_nearest_behind_the_forms_controls_as_the_units_pass()
    {
        Open(new LevelPlan { Waves = Waves(3) });
        Send(InputEvent.KeyDown(Key.D), InputEvent.KeyUp(Key.D));
        UnitCreep template = Plain.Creep(hp: 100, speed: 0);
        template.HpAssetId = LifeBars.Creep;
        Unit[] units = [Hero, Spawn(template), Spawn(template)];
        Frames(5);

        // Side by side, at the depths of each row in turn: one passes another, or the hero walks behind a creep.
        foreach (float[] depths in new[] { new[] { 0f, -3, 3 }, [0, 3, -3], [4, 0, -4], [-4, 4, 0] })
        {
            for (int i = 0; i < units.Length; i++)
            {
                // Two units of X between neighbours keep their tops apart on the screen, so a bar
                // can be matched to a single unit.
                units[i].Transform.Position = new Vector3(2 * i - 2, 0, depths[i]);
                units[i].hp = units[i].GetFullHP() / 2;
            }
            Frames(2);

            Transform[] children = [.. Form.Transform.Children];
            int lastBar = Array.FindLastIndex(children, child => child.Get<BaseHud>() is not null);
            // Children come in drawing order, so the bars must fill the front of the list: a
            // control found before the last bar would be drawn behind it.
            Assert.All(children[..lastBar], child => Assert.NotNull(child.Get<BaseHud>()));
            // The castle's bar is over none of the three units, so it gives null and OfType drops
            // it.
            Unit[] drawn = [.. children[..(lastBar + 1)].Select(child => UnitUnder(child, units)).OfType<Unit>()];
            Assert.Equal(units.OrderByDescending(DepthOf), drawn);
        }

        static float DepthOf(Unit unit) => Camera.Main!.WorldToScreen(Top(unit)).Z;

        // SingleOrDefault throws if two units share the bar's point, so an unclear match fails the
        // test instead of picking one.
        static Unit? UnitUnder(Transform bar, Unit[] units) =>
            units.SingleOrDefault(unit =>
                Vector2.Distance(
                    Camera.Main!.WorldToScreen(Top(unit)).XY,
                    GameEntry.UI.UICamera!.WorldToScreen(bar.Position).XY
                ) < 0.1f
            );

        static Vector3 Top(Unit unit) => unit.Transform.DrawPosition + Vector3.Up * unit.height;
    }

    [IsolatedFact]
    public void The_heros_bar_warns_at_three_tenths_and_counts_coins_without_staying_enlarged()
    {
        Open(new LevelPlan { Coins = 10 });
        // The bound itself still warns: 0.3 does and 0.301 does not. The last share checks that
        // the warning comes back after it was cleared.
        foreach ((float share, bool warns) in new[] { (0.3f, true), (0.301f, false), (0.1f, true) })
        {
            // Rounding to hundredths removes the float error of the product, which could otherwise
            // land just above the bound.
            Hero.hp = MathF.Round(Hero.GetFullHP() * share, 2);
            Frames();
            Assert.Equal(warns, HeroBar.caution.SceneObject.Active);
            Assert.Same(warns ? HeroBar.red : HeroBar.green, HeroBar.progress.Sprite);
        }

        Label count = HeroBar.m_currency;
        RscManager.GainCash(15);
        Seconds(0.2);
        // The count runs from 10 to 25, so after 0.2 seconds it must be strictly between the two,
        // with the label at its full swell.
        Assert.InRange(int.Parse(count.Text), 11, 24);
        Assert.Equal(1.3f, count.Transform.LocalScale.X, tolerance: 1e-3f);

        // Spent while the label may still be swollen from the gain: 10 + 15 - 20 leaves 5, and the
        // scale must be back at exactly one.
        RscManager.SpendCash(20);
        Seconds(0.35);
        Assert.Equal(("5", Vector3.One), (count.Text, count.Transform.LocalScale));

        // Each rise swells and counts again from the last count, also one that comes while another is counting.
        foreach (int coins in new[] { 10, 20 })
        {
            RscManager.GainCash(coins);
            Seconds(0.1);
            Assert.True(count.Transform.LocalScale.X > 1.1f);
        }
        Seconds(0.5);
        // 5 + 10 + 20: the second gain came while the first was still being counted, and neither
        // may be lost.
        Assert.Equal(("35", Vector3.One), (count.Text, count.Transform.LocalScale));
    }

    /// <summary>A level of three waves with a creep that stands still under a creep's bar, five frames on.</summary>
    private (UnitCreep Template, UnitCreep Creep) StandingCreepWithBar()
    {
        Open(new LevelPlan { Waves = Waves(3) });
        Send(InputEvent.KeyDown(Key.D));
        UnitCreep template = Plain.Creep(hp: 100, speed: 0);
        template.HpAssetId = LifeBars.Creep;
        UnitCreep creep = Spawn(template);
        Frames(5);
        return (template, creep);
    }
}
