/*
 * Registers dialogs whose animations lack what the dialog waits for, and prop tables that lack a
 * prize, and checks through ProblemsAfter that the build reports each of them.
 */
namespace Keep.Pack.Tests;

public sealed class DialogRuleTests : TestContent
{
    [Fact]
    public void A_rig_that_would_leave_its_dialog_waiting_is_reported()
    {
        // Both cues exist but in the wrong order: Card_xiaoshi has to come first.
        Clip backward = new Clip("Start", 1).Cue(0.2f, "Card_chuxian").Cue(0.8f, "Card_xiaoshi");
        string[] problems = ProblemsAfter(() =>
        {
            Catalog.Resource(
                "Won",
                () =>
                    new SceneObject("Won").With(
                        new UIFormConfig(),
                        new SuccessDialog { bannerAnimation = RigOf(new Clip("Win-Begin", 1)), spinRateTexts = [new()] }
                    )
            );
            Catalog.Resource(
                "Slot",
                () =>
                    new SceneObject("Slot").With(
                        new InGamePropsSlots { cardAnimation = RigOf(new("Idle", 1), backward, new("Idle_Stop", 1)) }
                    )
            );
        });

        string[] faults =
        [
            "must cue Win.",
            "no clip 'Win-Idle'",
            "one cell for each",
            "must cue Card_xiaoshi, then",
            "no skin",
        ];
        // The equal count is needed because Contains alone would let extra problems pass.
        Assert.Equal(faults.Length, problems.Length);
        Assert.All(faults, fault => Assert.Contains(problems, problem => problem.Contains(fault)));

        static Rig RigOf(params Clip[] clips) => new(new RigBuilder("Rig").Bone("Root", null).Build(clips));
    }

    /// <summary>
    /// Each case swaps one piece of a good row. Changing the id from 62 to 63 leaves a valid row
    /// but no row 62. If the piece were not found, Replace would change nothing and Single would
    /// fail.
    /// </summary>
    [Theory]
    [InlineData("|62|5|", "|63|5|", "has no row 62")]
    [InlineData("|0|0|-1|-1|-1|-1", "|0|0|1|-1|-1|-1", "No Epic prize of the kind GlobalBuff")]
    public void A_prize_that_a_spin_may_need_cannot_be_missing(string sound, string broken, string says)
    {
        const string Row = "|62|5|prop|coins|coins|2|-1|0,0|3001|9|-1|0|0|-1|-1|-1|-1";
        Write("sprites/InGameProps/prop.svg", Svg(""));
        // Written before ProblemsAfter, so whatever the good row still lacks counts as old.
        Write("tables/InGameProps.txt", Row);
        Assert.Contains(
            says,
            Assert.Single(ProblemsAfter(() => Write("tables/InGameProps.txt", Row.Replace(sound, broken))))
        );
    }
}
