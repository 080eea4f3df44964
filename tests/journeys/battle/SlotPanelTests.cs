using DIRida;

namespace Keep.Journeys;

public sealed class SlotPanelTests
{
    /// <summary>What a player carries in the fourth level when a slot there asks for its first price.</summary>
    private const int Wallet = 114;

    /// <summary>Places on an empty slot, from its middle, toward its edges: its box is two by two.</summary>
    private static readonly Vector3[] s_OnSlot =
    [
        .. from x in (float[])[-0.8f, 0, 0.8f]
        from z in (float[])[-0.9f, -0.45f, 0, 0.45f, 0.9f]
        select new Vector3(x, 0, z),
    ];

    /// <summary>Places on the pad in front of a tower, from its middle: its box is two wide and 1.22 deep.</summary>
    private static readonly Vector3[] s_OnPad =
    [
        .. from x in (float[])[-0.8f, 0, 0.8f] from z in (float[])[-0.5f, 0, 0.5f] select new Vector3(x, 0, z),
    ];

    /// <summary>Places in front of a slot's middle, on the camera's side, just off its box: how she walks up to it.</summary>
    private static readonly Vector3[] s_InFront =
    [
        .. from x in (float[])[-0.8f, 0, 0.8f]
        from z in (float[])[1.6f, 2, 2.5f, 3]
        select new Vector3(x, 0, 0) + z * Vector3.Back,
    ];

    /// <summary>What a player carried in the fourth level when her coins rose off her bar: three wide figures.</summary>
    private const int WideWallet = 178;

    /// <summary>The frames that the coins and the bar are given to glide clear of a price once she stops.</summary>
    private const int Gliding = 20;

    /// <summary>A share of her life low enough to show the caution marker.</summary>
    private const float LowLife = 0.2f;

    /// <summary>The frames after which a slot's panel has grown to its full size under her, and the coins have glided.</summary>
    private const int Settled = 40;

    [IsolatedTheory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(7)]
    public void Walking_up_to_a_slot_the_heros_coins_and_bar_glide_clear_of_every_price_on_show(int level) =>
        FreshImage.Run(() =>
        {
            using var game = new Harness();
            (UnitHero hero, HeroHp bar, TowerPlatform slot) = PausedBesideTheNearestSlot(game, level);

            List<string> overlaps = [];
            foreach (bool built in (bool[])[false, true])
            {
                if (built)
                    slot.UpgradeTower(1);
                Vector3 middle = built ? slot.UpdateCanvas.Transform.Position : slot.Transform.Position;
                foreach (Vector3 offset in s_InFront)
                {
                    hero.Transform.Position = middle + offset;
                    game.Frames(Gliding);
                    Assert.False(slot.HoldsHero, $"The hero stands on the slot at {offset}.");
                    Rect coins = OnScreen((CanvasRect)bar.m_currency.Transform.Parent!, GameEntry.UI.UICamera!);
                    Rect life = OnScreen((CanvasRect)bar.Transform, GameEntry.UI.UICamera!);
                    foreach (TowerPlatform other in GameControl.instance.towers)
                    {
                        var row = (CanvasRect)other.Panel.Money.Transform.Parent!;
                        if (!row.SceneObject.IsActiveInScene)
                            continue;
                        Rect price = OnScreen(row, Camera.Main!);
                        foreach (
                            (string what, Rect area) in (ReadOnlySpan<(string, Rect)>)[("coins", coins), ("bar", life)]
                        )
                        {
                            if (area.Overlaps(price))
                                overlaps.Add($"{(built ? "pad" : "slot")} {offset}: {what} {area} on {price}");
                        }
                    }
                }
            }
            Assert.Empty(overlaps);
        });

    [IsolatedTheory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(7)]
    public void The_heros_coins_never_lie_on_the_panel_of_the_slot_that_she_stands_on_nor_her_body_on_its_price(
        int level
    ) =>
        FreshImage.Run(() =>
        {
            using var game = new Harness();
            (UnitHero hero, HeroHp bar, TowerPlatform slot) = PausedBesideTheNearestSlot(game, level);

            List<string> overlaps = [];
            List<string> hidden = [];
            int underHer = 0;
            foreach (bool built in (bool[])[false, true])
            {
                if (built)
                    slot.UpgradeTower(1);
                Vector3 middle = built ? slot.UpdateCanvas.Transform.Position : slot.Transform.Position;
                foreach (Vector3 offset in built ? s_OnPad : s_OnSlot)
                {
                    // Off and on again, so that each place is entered as a player steps on.
                    hero.Transform.Position = middle + 4 * Vector3.Left;
                    game.Frames(2);
                    hero.Transform.Position = middle + offset;
                    for (int frame = 0; frame < 50; frame++)
                    {
                        game.Frames();
                        Rect coins = OnScreen((CanvasRect)bar.m_currency.Transform.Parent!, GameEntry.UI.UICamera!);
                        Rect panel = OnScreen((CanvasRect)slot.Panel.Transform, Camera.Main!);
                        if (frame >= Gliding && slot.HoldsHero && coins.Overlaps(panel))
                            overlaps.Add($"{(built ? "pad" : "slot")} {offset}, frame {frame}: {coins} on {panel}");

                        // Where her body lies over the price, the price must be drawn over her, untested for depth.
                        Rect price = OnScreen((CanvasRect)slot.Panel.Money.Transform, Camera.Main!);
                        if (!slot.HoldsHero || !BodyOnScreen(hero).Overlaps(price))
                            continue;
                        underHer++;
                        DrawCall[] drawing = CallsWithLettersIn(price, game.World.Draw());
                        if (drawing.Length == 0 || !drawing.All(call => call.InFront))
                            hidden.Add($"{(built ? "pad" : "slot")} {offset}, frame {frame}: {price} under her");
                    }
                    Assert.True(slot.HoldsHero, $"The hero is not on the slot at {offset}.");
                }
            }
            Assert.Empty(overlaps);
            Assert.True(underHer > 0, "Her body never lay over the price.");
            Assert.Empty(hidden);
        });

    [IsolatedTheory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(7)]
    public void Wherever_she_stands_by_a_slot_her_coins_keep_beside_her_bar_and_on_their_plate_where_they_lie_on_a_panel(
        int level
    ) =>
        FreshImage.Run(() =>
        {
            using var game = new Harness();
            (UnitHero hero, HeroHp bar, TowerPlatform slot) = PausedBesideTheNearestSlot(game, level, WideWallet);

            List<string> far = [];
            List<string> bare = [];
            List<string> covered = [];
            List<string> plated = [];
            foreach ((string where, bool low) in WalkBy(game, hero, slot))
            {
                Rect coins = OnScreen((CanvasRect)bar.m_currency.Transform.Parent!, GameEntry.UI.UICamera!);
                Rect life = OnScreen((CanvasRect)bar.Transform, GameEntry.UI.UICamera!);
                float apart = Apart(coins, life);
                if (apart > coins.Height)
                    far.Add($"{where}: {apart:0} pixels from the bar, {coins} from {life}");
                if (Covers(coins, life))
                    covered.Add($"{where}: {coins} on the bar {life}");
                if (low && Covers(coins, OnScreen((CanvasRect)bar.caution.Transform, GameEntry.UI.UICamera!)))
                    covered.Add($"{where}: {coins} on the caution marker");
                List<Rect> panels = [];
                foreach (TowerPlatform other in GameControl.instance.towers)
                {
                    var row = (CanvasRect)other.Panel.Money.Transform.Parent!;
                    Rect panel = OnScreen((CanvasRect)other.Panel.Transform, Camera.Main!);
                    if (!row.SceneObject.IsActiveInScene)
                        continue;
                    panels.Add(panel);
                    if (Covers(coins, panel) && !OnTheirPlate(bar))
                        bare.Add($"{where}: {coins} bare on {panel}");
                    if (Covers(coins, OnScreen(row, Camera.Main!)))
                        covered.Add($"{where}: {coins} on the price {OnScreen(row, Camera.Main!)}");
                }

                // The plate is for where no place is near: a side of the bar clear of every panel would do.
                Rect marker = OnScreen((CanvasRect)bar.caution.Transform, GameEntry.UI.UICamera!);
                foreach (Rect side in SidesOf(life, coins))
                {
                    Rect around = Inflated(side, coins.Height / 3);
                    bool clear = !panels.Exists(panel => Covers(around, panel)) && !(low && Covers(side, marker));
                    if (OnTheirPlate(bar) && clear)
                        plated.Add($"{where}: on their plate though {side} beside the bar is clear");
                }
            }
            Assert.Empty(far);
            Assert.Empty(bare);
            Assert.Empty(covered);
            Assert.Empty(plated);
        });

    [IsolatedFact]
    public void On_their_plate_the_heros_coins_step_aside_off_the_price_of_a_slot_behind_her() =>
        FreshImage.Run(() =>
        {
            using var game = new Harness();
            (UnitHero hero, HeroHp bar, TowerPlatform slot) = PausedBesideTheNearestSlot(game, 4, WideWallet);
            Assert.True(
                OnTheirPlateSomewhereBy(game, hero, bar, slot),
                "Her coins never took their plate by the slot."
            );
            Rect coins = OnScreen((CanvasRect)bar.m_currency.Transform.Parent!, GameEntry.UI.UICamera!);
            Rect life = OnScreen((CanvasRect)bar.Transform, GameEntry.UI.UICamera!);
            Assert.True(
                MathF.Abs(coins.Center.X - life.Center.X) < 1 && coins.Y >= life.Top - 1,
                $"With no price under them, the plated coins {coins} left their place over the bar {life}."
            );

            // Another slot's price, laid on the plated coins just clear of the bar, so that the bar has no cause to rise.
            TowerPlatform behind = GameControl.instance.towers.First(other =>
                other != slot && ((CanvasRect)other.Panel.Money.Transform.Parent!).SceneObject.IsActiveInScene
            );
            var row = (CanvasRect)behind.Panel.Money.Transform.Parent!;
            for (int pass = 0; pass < 2; pass++)
            {
                Rect price = OnScreen(row, Camera.Main!);
                var goal = new Vector2(coins.Center.X, life.Top + Apart(coins, life) + 2 + price.Height / 2);
                behind.Panel.Transform.Position += OnGround(goal, row) - OnGround(price.Center, row);
            }
            Assert.True(Covers(coins, OnScreen(row, Camera.Main!)), "The price was not laid on the coins.");
            Assert.False(Covers(life, OnScreen(row, Camera.Main!)), "The price was laid on the bar.");

            game.Frames(Settled);
            coins = OnScreen((CanvasRect)bar.m_currency.Transform.Parent!, GameEntry.UI.UICamera!);
            life = OnScreen((CanvasRect)bar.Transform, GameEntry.UI.UICamera!);
            Assert.True(OnTheirPlate(bar), "The coins left their plate.");
            Assert.False(
                Covers(coins, OnScreen(row, Camera.Main!)),
                $"{coins} on the price {OnScreen(row, Camera.Main!)}"
            );
            Assert.False(Covers(coins, life), $"{coins} on the bar {life}");
            Assert.True(Apart(coins, life) <= coins.Height, $"{coins} far from the bar {life}");
        });

    /// <summary>Walks her by a slot as the theories do, until her coins take their plate; whether they ever did.</summary>
    private static bool OnTheirPlateSomewhereBy(Harness game, UnitHero hero, HeroHp bar, TowerPlatform slot) =>
        WalkBy(game, hero, slot).Any(_ => OnTheirPlate(bar));

    /// <summary>
    /// Stands her, one after another and settled there, before the slot and on it, then before it and on its upgrade
    /// pad once it is built, at full life and low: where she is, for each.
    /// </summary>
    private static IEnumerable<(string Where, bool Low)> WalkBy(Harness game, UnitHero hero, TowerPlatform slot)
    {
        foreach (bool built in (bool[])[false, true])
        {
            if (built)
                slot.UpgradeTower(1);
            Vector3 middle = built ? slot.UpdateCanvas.Transform.Position : slot.Transform.Position;
            foreach (Vector3 offset in (Vector3[])[.. s_InFront, .. built ? s_OnPad : s_OnSlot])
            foreach (bool low in (bool[])[false, true])
            {
                // Low on life, the caution marker stands at the bar's left, where the coins may not go.
                hero.hp = hero.GetFullHP() * (low ? LowLife : 1);
                hero.Transform.Position = middle + offset;
                game.Frames(Settled);
                yield return ($"{(built ? "pad" : "slot")} {offset}{(low ? ", low" : "")}", low);
            }
        }
    }

    /// <summary>Where a pixel of the screen falls on the level of a panel's part lying on the ground.</summary>
    private static Vector3 OnGround(Vector2 pixel, CanvasRect part)
    {
        Ray ray = Camera.Main!.ScreenRay(pixel);
        return ray.At((part.Transform.Position.Y - ray.Origin.Y) / ray.Direction.Y);
    }

    /// <summary>Where coins of a size stand level with a bar at its right and at its left, a little apart from it.</summary>
    private static Rect[] SidesOf(Rect bar, Rect coins)
    {
        float gap = coins.Height / 5;
        float y = bar.Center.Y - coins.Height / 2;
        return
        [
            new(bar.Right + gap, y, coins.Width, coins.Height),
            new(bar.X - gap - coins.Width, y, coins.Width, coins.Height),
        ];
    }

    private static Rect Inflated(Rect area, float by) =>
        new(area.X - by, area.Y - by, area.Width + 2 * by, area.Height + 2 * by);

    /// <summary>How far apart two rectangles lie, in pixels: none when they touch or overlap.</summary>
    private static float Apart(Rect a, Rect b) =>
        new Vector2(
            MathF.Max(0, MathF.Max(a.X - b.Right, b.X - a.Right)),
            MathF.Max(0, MathF.Max(a.Y - b.Top, b.Y - a.Top))
        ).Length();

    /// <summary>Whether one rectangle lies on another by more than the pixel that rounding may leave between them.</summary>
    private static bool Covers(Rect a, Rect b) => a.Intersect(b) is { Width: > 1, Height: > 1 };

    private static bool OnTheirPlate(HeroHp bar) => bar.backing.SceneObject.IsActiveInScene;

    /// <summary>The upright rectangle in screen pixels around the box that holds the hero's body.</summary>
    private static Rect BodyOnScreen(UnitHero hero)
    {
        var body = hero.SceneObject.Get<CapsuleCollider>()!;
        Vector3 middle = hero.Transform.Position + body.Center;
        var half = new Vector3(body.Radius, body.Height / 2, body.Radius);
        Vector2[] pixels =
        [
            .. from x in (float[])[-1, 1]
            from y in (float[])[-1, 1]
            from z in (float[])[-1, 1]
            select Camera.Main!.WorldToScreen(middle + half * new Vector3(x, y, z)).XY,
        ];
        return Rect.Between(pixels.Aggregate(Vector2.Min), pixels.Aggregate(Vector2.Max));
    }

    /// <summary>The main camera's calls that draw letters inside a rectangle of the screen.</summary>
    private static DrawCall[] CallsWithLettersIn(Rect area, DrawList list) =>
        [
            .. list
                .Passes.Single(pass => pass.Camera == Camera.Main)
                .BlendedCalls.Where(call =>
                    call.Glyphs is not null
                    && call.Geometry!.Indices.GetRange(call.First, call.Count)
                        .Select(index => call.Geometry.Vertices[index])
                        .Any(vertex =>
                            vertex.GlyphEdge > 0
                            && area.Contains(
                                Camera.Main!.WorldToScreen(Vector3.Transform(vertex.Position, call.Matrix)).XY
                            )
                        )
                ),
        ];

    /// <summary>The upright rectangle in screen pixels around a rectangle seen through a camera.</summary>
    private static Rect OnScreen(CanvasRect rect, Camera camera)
    {
        var corners = new Vector3[4];
        rect.WriteCorners(corners);
        Vector2[] pixels = [.. corners.Select(corner => camera.WorldToScreen(corner).XY)];
        return Rect.Between(pixels.Aggregate(Vector2.Min), pixels.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// Enters a level, gives the hero her wallet and pauses, so that the slot nearest her takes no coins and stays as it
    /// is at every place that she tries.
    /// </summary>
    private static (UnitHero Hero, HeroHp Bar, TowerPlatform Slot) PausedBesideTheNearestSlot(
        Harness game,
        int level,
        int wallet = Wallet
    )
    {
        game.EnterLevel(level);
        game.Hold(Key.W, 0.05);
        RscManager.GainCash(wallet - RscManager.GetCashCount());
        GameControl.PauseGame();
        UnitHero hero = HeroControl.instance.Hero;
        HeroHp bar = UIMainForm.Instance!.SceneObject.GetBelow<HeroHp>()!;
        TowerPlatform slot = GameControl.instance.towers.MinBy(slot =>
            Vector3.Distance(slot.Transform.Position, hero.GetPos())
        )!;
        return (hero, bar, slot);
    }
}
