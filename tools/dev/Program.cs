using System.CommandLine;
using Keep.Dev;

return new RootCommand("Developer commands for Rida's Keep.")
{
    ShotsCommand.Create(),
    CampaignCommand.Create(),
    ServeCommand.Create(),
    SceneCommand.Create("gallery", "Open the gallery in a window.", GalleryShots.InGallery),
}
    .Parse(args)
    .Invoke();
