using DIRida;

namespace Keep.Journeys;

public sealed class GuidePlacementTests
{
    private const int Samples = 12;

    private static UserProxy User => ProxyManager.UserProxy;

    private static GuideUI Overlay => Scenes.Find<GuideUI>()!;

    /// <summary>
    /// Follows every guide as a new player meets it, and watches the hand through a whole tap: neither it nor the
    /// caption may cover a word on the element or beside it, or leave the screen, and the finger taps the button.
    /// </summary>
    /// <remarks>The areas are those that windows of 540×960, 400×700 and 1600×900 leave between their bars.</remarks>
    [IsolatedTheory]
    [InlineData(540, 960)]
    [InlineData(394, 700)]
    [InlineData(506, 900)]
    public void Neither_the_hand_nor_the_caption_covers_the_words_of_what_a_step_shows(int width, int height)
    {
        (List<int> seen, int[] rows) = FreshImage.Run(() =>
        {
            using var game = new Harness();
            game.World.Screen.Resize(width, height);
            game.EnterLevel(2);
            RscManager.GainChip(2);
            GameControl.PauseGame();
            GameControl.OpenForm(UIFormType.InGamePropsDialog, CGUIParams.Create(GameControl.ResumeGame));
            var steps = Follow(game, 10);
            game.Until(() => Scenes.Find<InGamePropsDialog>()!.reward.IsUsable);
            game.ClickAt(game.Reach("Prize").ScreenCenter, times: 2);
            game.Until(GameControl.IsGamePlaying);

            WinAndGoHome(game, Constant.Config.GameGuideArtifactLevel);
            steps.AddRange(Follow(game, 1, 2));
            game.Click("Claim");
            steps.AddRange(Follow(game, 3, 4, 20));
            return (steps, GuideManager.DrGuideTable.Select(row => row.Id).ToArray());
        });
        seen.AddRange(
            FreshImage.Run(() =>
            {
                using var game = new Harness();
                game.World.Screen.Resize(width, height);
                game.Reach("BtnPlay");
                WinAndGoHome(game, Constant.Config.GameGuideEquipmentLevel);
                var steps = Follow(game, 5, 6);
                game.Click("Next");
                game.Click("ConfirmButton");
                steps.AddRange(Follow(game, 7, 8, 9));
                return steps;
            })
        );

        Assert.Equal(rows.Order(), seen.Order());
    }

    /// <summary>
    /// A button with its name over its price and a neighbour beside it, as the first dig has, leaves a hand room only
    /// at its corners: measured by its outline rather than by its picture's square, the hand finds it there.
    /// </summary>
    [IsolatedFact]
    public void The_hand_finds_room_at_the_corner_of_a_button_crowded_with_words()
    {
        using var bare = new BareGame();
        Harness game = bare.Game;
        GuideManager.DrGuideTable.ParseText("|900|10009|Tabs/Shop|Tabs/Shop|true|false|0|65|0|0|0");
        GuideManager.ExecuteGuide(900);
        game.Until(() => Scenes.Find<GuideUI>()?.finger.IsRunning == true);

        var button = new Rect(10, -40, 200, 112);
        Rect[] words = [new(83, 20, 55, 42), new(65, -17, 92, 41), new(-137, 20, 55, 42), new(-169, -17, 123, 41)];
        var caption = new Vector2(692, 146);
        var screen = new Rect(-375, -667, 750, 1334);
        GuidePose pose = GuidePlacement.Choose(
            button,
            button,
            caption,
            words,
            screen,
            Overlay.fingerOutline,
            mirrored: false
        );
        Assert.DoesNotContain(words, word => pose.Hand.Overlaps(word) || pose.Caption.Overlaps(word));
        Assert.False(pose.Hand.Overlaps(pose.Caption));
        Assert.Equal((pose.Hand, pose.Caption), (screen.Intersect(pose.Hand), screen.Intersect(pose.Caption)));
    }

    private static void WinAndGoHome(Harness game, string levelKey)
    {
        game.EnterLevel(GameEntry.Config.GetInt(levelKey));
        GameControl.EndGame(playerWon: true, delay: false);
        game.Click("Home");
        game.WaitForMap();
    }

    /// <summary>Checks each step and presses wherever it says, and tells which steps it saw.</summary>
    private static List<int> Follow(Harness game, params int[] steps)
    {
        foreach (int step in steps)
        {
            game.Until(() =>
                User.GetGuiding() == step
                && Scenes.Find<GuideUI>() is { } guide
                && (guide.finger.IsRunning || guide.continueBtn.SceneObject.IsActiveInScene)
            );
            game.Seconds(0.4);
            Check(game, step);
            game.Click(
                Overlay.finger.IsRunning ? (CanvasRect)Overlay.finger.Transform : Overlay.continueBtn.CanvasRect
            );
        }
        return [.. steps];
    }

    private static void Check(Harness game, int step)
    {
        GuideUI guide = Overlay;
        DRGuide row = GuideManager.DrGuideTable[step];
        Transform form = GameEntry.UI.GetUIForm((UIFormType)row.FormType)!.Transform;
        var hole = (CanvasRect)form.Find(row.MaskPath)!;
        var button = row.ShowFinger ? (CanvasRect)form.Find(row.BtnPath)! : null;
        Rect screen = ((CanvasRect)guide.Transform).Rect;
        List<(string Text, Rect Ink)> words =
        [
            .. form
                .SceneObject.GetAllBelow<Label>()
                .Where(label => label.Mesh.VertexCount > 0)
                .Select(label => (label.Text, Ink(guide, label)))
                .Where(word => Near(word.Item2, hole) || (button is not null && Near(word.Item2, button))),
        ];

        for (int sample = 0; sample < Samples; sample++)
        {
            game.Frames(Harness.FramesPerSecond / Samples);
            var covers = new List<(string What, Rect Ink)>();
            if (guide.caption.SceneObject.Active)
                covers.Add(("caption", guide.caption.RectIn(guide.Transform)));
            if (button is not null)
            {
                Rect hand = Hand(guide);
                covers.Add(("hand", hand));
                Vector2 tip = guide.Transform.ToLocal(guide.finger.Transform.Position).XY;
                Assert.True(button.RectIn(guide.Transform).Contains(tip), $"Step {step} taps beside its button.");
                if (covers is [("caption", Rect caption), ..])
                    Assert.False(caption.Overlaps(hand), $"Step {step}'s hand covers its caption.");
            }
            foreach ((string what, Rect ink) in covers)
            {
                Assert.True(screen.Intersect(ink) == ink, $"Step {step}'s {what} leaves the screen: {ink}.");
                foreach ((string text, Rect word) in words)
                    Assert.False(ink.Overlaps(word), $"Step {step}'s {what} covers \"{text}\": {ink} over {word}.");
            }
        }
    }

    // A word as far off as the placement counts beside a thing still reads as part of it: the line of a bonus over its
    // button, say.
    private static bool Near(Rect word, CanvasRect thing) =>
        GuidePlacement.IsBeside(word, thing.RectIn(Overlay.Transform));

    /// <summary>Where a label's letters stand in the overlay.</summary>
    private static Rect Ink(GuideUI guide, Label label)
    {
        FlatVertex[] vertices = label.Mesh.Vertices.ToArray();
        return Bounds(guide, label, vertices.Length, i => vertices[i].Position.XY);
    }

    /// <summary>Where the outline of the hand stands in the overlay, in the picture that the rig draws last.</summary>
    private static Rect Hand(GuideUI guide)
    {
        var rig = guide.finger.Require<RigGraphic>();
        FlatVertex[] quad = rig.Mesh.Vertices[^4..].ToArray();
        (Vector2 corner, Vector2 up, Vector2 right) = (quad[0].Position.XY, quad[1].Position.XY, quad[3].Position.XY);
        Vector2[] ink = guide.handInk;
        return Bounds(guide, rig, ink.Length, i => corner + (right - corner) * ink[i].X + (up - corner) * ink[i].Y);
    }

    private static Rect Bounds(GuideUI guide, Graphic graphic, int count, Func<int, Vector2> point)
    {
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        for (int i = 0; i < count; i++)
        {
            Vector2 seen = guide.Transform.ToLocal(graphic.Transform.ToWorld(point(i).WithZ())).XY;
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        return new Rect(min, max - min);
    }
}
