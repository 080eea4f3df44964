/*
 * Registers each developer tool as a subcommand, parses the arguments against them and returns the
 * invoked command's result as the process's exit code.
 */
using System.CommandLine;
using Keep.Dev;

return new RootCommand("Developer commands for Rida's Keep.")
{
    ShotsCommand.Create(),
    BenchCommand.Create(),
    CampaignCommand.Create(),
    ServeCommand.Create(),
    KillsCommand.Create(),
    MonkeyCommand.Create(),
    SceneCommand.Create("gallery", "Open the gallery in a window.", GalleryShots.InGallery),
    SceneCommand.Create("sandbox", "Open the level with grid building, abilities and perks.", SandboxPlayer.InSandbox),
}
    .Parse(args)
    .Invoke();
