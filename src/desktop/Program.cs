/*
 * Reads the command line and starts the game, with the result of Launcher.Play as the exit code.
 * The options are passed as a function rather than made beforehand, so that Play can catch and
 * tell a StartupException thrown while making them.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Keep.Desktop;
using Keep.Host;

var data = new Option<string>("--data")
{
    HelpName = "DIR",
    Description = "The folder for saves, logs and keys. By default, one in your user folder.",
};
var server = new Option<Uri>("--server")
{
    HelpName = "URL",
    Description = "A game server to use in place of the built-in one: https, or http on this machine.",
    CustomParser = ParseServer,
};
var play = new RootCommand($"{Launcher.Title}: build towers, fight beside your pets and hold the castle.")
{
    data,
    server,
};
play.SetAction(given =>
    Launcher.Play(() =>
        new RunOptions(given.GetValue(data) ?? DesktopSystem.UserFolder()) { Server = given.GetValue(server) }
    )
);
return play.Parse(args).Invoke();

static Uri? ParseServer(ArgumentResult argument)
{
    string text = argument.Tokens[0].Value;
    if (Uri.TryCreate(text, UriKind.Absolute, out Uri? address) && Web.IsAllowed(address))
        return address;
    // An error added here keeps the play action from running, so the null below does not reach
    // RunOptions.
    argument.AddError($"'{text}' is not an https address, nor an http address on this machine.");
    return null;
}
