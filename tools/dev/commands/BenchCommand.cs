using System.CommandLine;

namespace Keep.Dev;

/// <summary>"bench [--json]": how fast the game runs, in a Release build, and how much it holds.</summary>
public static class BenchCommand
{
    /// <summary>How the command asks a copy of itself for one part of the measurements.</summary>
    public const string PartOption = "--part";

    public static Command Create()
    {
        var json = new Option<bool>("--json") { Description = "Print one JSON object in place of the table." };
        var part = new Option<string>(PartOption) { Hidden = true };
        part.AcceptOnlyFromAmong([.. Bench.Parts.Keys, "game"]);
        var data = new Option<string>("--data") { Hidden = true };
        var command = new Command(
            "bench",
            "Measure the game's frames, drawing, start, loading and memory; the window's part needs a display."
        )
        {
            json,
            part,
            data,
        };
        command.SetAction(given =>
            given.GetValue(part) switch
            {
                null => Bench.Run(given.GetValue(json)),
                "game" => StartBench.Play(given.GetRequiredValue(data)),
                string one => Bench.RunPart(one),
            }
        );
        return command;
    }
}
