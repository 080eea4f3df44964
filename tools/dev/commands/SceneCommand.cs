using System.CommandLine;
using Keep.Desktop;
using Keep.Host;

namespace Keep.Dev;

/// <summary>A developer scene in a window, on a data folder of its own and with its log on the console.</summary>
public static class SceneCommand
{
    public static Command Create(string name, string description, Func<RunOptions, RunOptions> adjust)
    {
        var command = new Command(name, description);
        command.SetAction(_ =>
        {
            using var data = new ScratchFolder();
            Log.Written += line => Console.WriteLine(line);
            return Launcher.Play(() => adjust(new RunOptions(data.Path)));
        });
        return command;
    }
}
