/*
 * Runs the game server from a data folder and a port, both required, and writes its lines to the
 * console. A StartupException becomes a short message on the error stream and exit code 1, while
 * other exceptions pass through.
 */
using System.CommandLine;
using Keep.Host;

namespace Keep.Dev;

/// <summary>"serve --data DIR --port N": the game server alone.</summary>
public static class ServeCommand
{
    public static Command Create()
    {
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Required = true,
            Description = "The data folder. A game needs the same keys, so give it this folder too.",
        };
        // As a ushort, a port below 0 or above 65535 is refused while parsing, before the server
        // is touched.
        var port = new Option<ushort>("--port")
        {
            HelpName = "N",
            Required = true,
            Description = "0 takes any free port.",
        };
        var command = new Command("serve", "Run the game server alone, on loopback.") { data, port };
        command.SetAction(given => Serve(given.GetRequiredValue(data), given.GetRequiredValue(port)));
        return command;
    }

    private static int Serve(string dataPath, int port)
    {
        try
        {
            StandaloneServer.Serve(dataPath, port, Console.WriteLine);
            return 0;
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
