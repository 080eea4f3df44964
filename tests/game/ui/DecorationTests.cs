/*
 * Exercises the demo menu and the small animated decorations on a test canvas. The menu test
 * registers a fake level, then hovers, clicks and presses a key, counting how often the level is
 * built. The decoration test lets several components run together and compares each with its own
 * formula after the same time.
 */
using Keep.Engine.Tests;

namespace DIRida.Tests;

public sealed class DecorationTests : TestCanvas
{
    [Fact]
    public void The_demo_menu_describes_and_opens_a_level_which_R_starts_again_once()
    {
        int loads = 0;
        AssetLibrary.Current.Register(
            "Scenes/Demo_Linear",
            () =>
                new SceneAsset(() =>
                {
                    // Stops a level that reloads itself without end, which would otherwise hang
                    // the test.
                    Assert.True(++loads < 10, "The level keeps loading.");
                    return
                    [
                        new SceneObject("Level").With(new Example_PerkMenu_LoadScene { sceneToLoad = "Demo_Linear" }),
                    ];
                })
        );
        var canvas = Canvas.ForScreen("Menu");
        Scene first = Scenes.Load("Menu", canvas.Transform.Root.SceneObject);
        var menu = new Demo_Menu
        {
            tooltip = new Label(),
            preview = new Image(),
            previewSprites = [NewSprite()],
        };
        Box(canvas, new Rect(0, 300, 100, 100), menu.tooltip);
        Box(canvas, new Rect(0, -300, 100, 100), menu.preview);
        foreach (float x in (float[])[0, 200])
            menu.buttonList.Add(
                new UIButton { rootObj = Box(canvas, new Rect(x, 0, 100, 100), new Image(), new Button()).SceneObject }
            );
        canvas.SceneObject.Add(menu);
        Frames(2);

        Move(50, 50);
        Frames();
        Assert.Equal(
            (true, "A simple level with 3 linear paths"),
            (menu.tooltip.SceneObject.Active, menu.tooltip.Text)
        );
        Assert.Same(menu.previewSprites[0], menu.preview.Sprite);
        // The buttons span 0 to 100 and 200 to 300, so 150 lies in the gap and the tooltip must
        // hide.
        Move(150, 50);
        Frames();
        Assert.False(menu.tooltip.SceneObject.Active);

        Click(250, 50);
        // The second button asks for a level that was not registered, so it logs one error and the
        // menu stays usable for the next click.
        Assert.Contains("Demo_LinearLoop", Assert.Single(TakeErrors()));
        Click(50, 50);
        Frames(2);
        Assert.DoesNotContain(first, Scenes.Loaded);

        // The key goes down once and is not released. Five frames leave room for further reloads,
        // so a total of 2 means one load from the click and one from the key.
        World.Input.Post(InputEvent.KeyDown(Key.R));
        Frames(5);
        Assert.Equal(2, loads);
        Assert.Single(Scenes.FindAll<Example_PerkMenu_LoadScene>());
    }

    [Fact]
    public void Decorations_bob_spin_swing_and_flash_at_their_own_pace()
    {
        Transform bobbing = Show(new OscillateMove { axis = OscillateMove._Axis.Y }).Transform;
        Transform spinning = Show(new RotateYAxis { speed = 2 }).Transform;
        Transform swinging = Show(new OscillateRotate { axis = OscillateRotate._Axis.Z }).Transform;
        Transform throbbing = Show(new UI_AnimateScale()).Transform;
        CanvasGroup flashing = Show(new UI_Flashing()).Require<CanvasGroup>();

        Seconds(1.75);
        // At 1.75 seconds the sine of 8.75 is about 0.62, which puts the object near a height of
        // 0.31.
        AssertNear(new Vector3(0, 0.5f * MathF.Sin(5 * 1.75f), 0), bobbing.LocalPosition, 0.05f);
        AssertNear(new Vector3(1.25f + 0.25f * MathF.Sin(17.5f)), throbbing.LocalScale, 0.05f);
        Assert.Equal(70 * 1.75f, spinning.Euler.Y, tolerance: 2f);
        Assert.Equal(0.25f, flashing.Alpha, tolerance: 0.03f);

        // Half a swing out, a rest, and a whole one back to the other side.
        float reached = float.Ieee754Remainder(swinging.Euler.Z, 360);
        // The remainder folds the angle into -180 to 180, so 300 degrees reads as -60. The
        // absolute value accepts either starting direction.
        Assert.Equal(60, MathF.Abs(reached), tolerance: 3f);
        Seconds(3);
        // Three more seconds must end on the opposite side, whichever side came first.
        Assert.Equal(-reached, float.Ieee754Remainder(swinging.Euler.Z, 360), tolerance: 5f);
    }
}
