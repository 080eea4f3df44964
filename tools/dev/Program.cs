using System.CommandLine;
using Keep.Dev;

return new RootCommand("Developer commands for Rida's Keep.") { ShotsCommand.Create() }
    .Parse(args)
    .Invoke();
