/*
 * Takes pictures through Studio in one of two ways, chosen by a hidden flag. Without it,
 * Studio.Take gets the folder and the list of names, empty if none were given. With it,
 * Studio.TakeHere takes a single shot.
 */
using System.CommandLine;

namespace Keep.Dev;

/// <summary>"shots DIR [NAME…]": pictures from the real renderer.</summary>
public static class ShotsCommand
{
    /// <summary>How the command asks a copy of itself for exactly one shot.</summary>
    public const string HereOption = "--here";

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the PNG files go." };
        var names = new Argument<string[]>("NAME")
        {
            Description = "Shots such as form-10003, or families such as form. By default, all.",
        };
        var here = new Option<bool>(HereOption) { Hidden = true };
        var command = new Command("shots", "Play to each screen without a window and take its picture.")
        {
            folder,
            names,
            here,
        };
        // With the flag a name has to be given, and only the first one is used.
        command.SetAction(given =>
            given.GetValue(here)
                ? Studio.TakeHere(given.GetRequiredValue(folder), given.GetRequiredValue(names)[0])
                : Studio.Take(given.GetRequiredValue(folder), given.GetValue(names) ?? [])
        );
        return command;
    }
}
