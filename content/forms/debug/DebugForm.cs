/*
 * Builds the console dialog and registers it as the debug form. Build first makes the button
 * templates that the form keeps, then a frame with a number field, a scrolling grid for commands,
 * a grid for status buttons and the panel of A/B tests. The grids start empty and are handed to
 * the form as roots to fill. Buttons with a Tag are known by that name instead of by a field, so
 * the tags must match what the form expects.
 */
using DIRida;
using static Keep.Content.Kit;

namespace Keep.Content;

/// <summary>The testers' console. Players never see it, so its words are not in the dictionary.</summary>
internal sealed class DebugForm : IContentSource
{
    public void Register(Catalog catalog) => catalog.Form(UIFormType.Debug, Build);

    private static SceneObject Build()
    {
        var form = new DebugDialog
        {
            btnPref = Command(),
            statusBtnPref = Choice(new DebugStatusButton()),
            debugStatusDatas = [DebugStatusData.Create(Constant.Setting.EULA, "Terms: accepted", "Terms: ask again")],
        };
        var fps = new ShowFPS();
        SceneObject frame = DialogFrame(
            "Console",
            (720, 1130),
            Row(
                    8,
                    Step(form, -10),
                    Step(form, -1),
                    TextField("Number").Named("Parameter").Width(196).Into(out form.paramsField),
                    Step(form, 1),
                    Step(form, 10)
                )
                .Top(94),
            Well(Scroll(Grid(2, (302, 76), 8).Padding(12).Into(out form.paramsBtnRoot))).Wide(36).Tall(186, 164),
            Grid(1, (302, 88), 8).Left(48).Bottom(58).Into(out form.statusBtnRoot),
            Button(Tone.Gold, "A/B tests").FontSize(28).Size(302, 88).Right(48).Bottom(58).Tag("ShowTests"),
            Tests(form).Wide(34).Tall(84, 44),
            CloseButton().Shift(x: -10).Tag("Close")
        );
        // The frame counter is attached to the very label it writes to.
        return Page(
            form,
            Dimmer(),
            frame.Shift(y: -70),
            TabBarForm.Counters(),
            Text("", 24).Align(Alignment.UpperRight).Size(110, 36).Top(104).Right(12).Into(out fps.label).With(fps)
        );
    }

    private static SceneObject Step(DebugDialog form, int step)
    {
        // Steps and stepButtons are filled in the same call, so the two lists run in parallel: the
        // button at an index belongs to the step at that index.
        form.steps.Add(step);
        // The format has one section for positive and one for negative numbers, so 10 becomes
        // "+10" and -1 stays "-1".
        string name = $"{step:+0;-0}";
        return Button(Tone.Green, name).Named(name).FontSize(28).Size(100, 80).Into(form.stepButtons);
    }

    private static DebugButton Command()
    {
        var command = new DebugButton();
        Button(Tone.Blue, "").FontSize(27).Into(out command.text).Into(out command.actionBtn).With(command);
        return command;
    }

    /// <summary>
    /// Fills the fields common to both kinds of choice and returns the caller's own type, so the
    /// result fits a typed template field without a cast. Clickable comes before Into, so that
    /// there is a button to hand over.
    /// </summary>
    private static T Choice<T>(T choice)
        where T : DebugChoice
    {
        Panel(Heading("", 27).Wide(16).Tall(6, 16))
            .Clickable()
            .Into(out choice.groupText)
            .Into(out choice.btn)
            .Into(out choice.btnImage)
            .With(choice);
        return choice;
    }

    private static SceneObject Tests(DebugDialog form)
    {
        // Templates nest here: the panel keeps the group, and the group keeps the button.
        var test = new DebugABTestGroup { debugABTestButtonTemplate = Choice(new DebugABTestButton()) };
        Column(8, Heading("").Into(out test.titleText), Grid(3, (190, 76), 8).Into(out test.contentRoot)).With(test);

        DebugABTestPanel panel = form.abTestPanel = new() { debugABTestGroupTemplate = test };
        // While shown, this covers the commands and the buttons below them; the close button is
        // added later and stays on top. The list stops 120 above the bottom, clear of the Back
        // button, which reaches up to 16 + 88 = 104.
        return Well(
                Scroll(Column(20).Padding(16).Into(out panel.contentRoot)).Tall(4, 120),
                Body("No A/B test is running.").Into(out panel.emptyHint),
                Button(Tone.Blue, "Back").FontSize(28).Size(302, 88).Bottom(16).Tag("HideTests")
            )
            .With(panel);
    }
}
