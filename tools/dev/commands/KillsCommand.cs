/*
 * Declares the options of the kill test and hands their values to KillRun.Play, which does all the
 * playing, killing and judging. Nothing is checked here beyond what the parser does with the
 * types, so a zero or negative count of runs reaches KillRun as it is.
 */
using System.CommandLine;

namespace Keep.Dev;

/// <summary>"kills [--runs N] [--seed N] [--data DIR] [--json] [--roll-back]": the real game killed at random moments, again and again.</summary>
public static class KillsCommand
{
    public static Command Create()
    {
        var runs = new Option<int>("--runs")
        {
            HelpName = "N",
            Description = "How many times to start the game and kill it.",
            DefaultValueFactory = _ => 200,
        };
        var seed = new Option<int>("--seed")
        {
            HelpName = "N",
            Description = "Chooses the moments and the errands.",
            DefaultValueFactory = _ => 1,
        };
        // Stays null when the option is left out, which is how KillRun learns that no folder was
        // named.
        var data = new Option<string?>("--data")
        {
            HelpName = "DIR",
            Description = "An empty folder to play in and leave behind. By default, one that is deleted after.",
        };
        var json = new Option<bool>("--json")
        {
            Description = "Print one JSON object of figures in place of the summary.",
        };
        var rollBack = new Option<bool>("--roll-back")
        {
            Description =
                "Check the checks: once, between a kill and the next start, put the profile back on the disk "
                + "and the server to a version saved long before the kill; succeed only if that loss is reported.",
        };
        // An option must be listed in this initializer as well as declared, or the parser won't
        // accept it.
        var command = new Command(
            "kills",
            "Start the real game in its window on an X display, play, and kill it at a random moment, again and again; "
                + "fail if a start breaks, if more is lost than the save delays allow, or if a paid purchase is not granted exactly once."
        )
        {
            runs,
            seed,
            data,
            json,
            rollBack,
        };
        // The values go by position, and two are whole numbers and two are flags, so swapping a
        // pair would still compile.
        command.SetAction(given =>
            KillRun.Play(
                given.GetValue(runs),
                given.GetValue(seed),
                given.GetValue(data),
                given.GetValue(json),
                given.GetValue(rollBack)
            )
        );
        return command;
    }
}
