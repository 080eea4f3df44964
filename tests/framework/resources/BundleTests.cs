/*
 * Checks which bundle an asset comes from when several hold the same path. Bundle writes zip files
 * into the launch folder, and a variant is part of the file name, as in b.en-us.bundle.
 */
using System.IO.Compression;

namespace Keep.Framework.Tests;

public sealed class BundleTests : FrameworkWorld
{
    [Theory]
    [InlineData("en-us", "Hello")]
    [InlineData("ko-kr", "common")]
    public void Once_initialised_the_bundle_of_the_variant_wins_over_the_common_one(string variant, string expected)
    {
        Bundle("a.bundle", "common");
        Bundle("b.de-de.bundle", "Hallo");
        Bundle("b.en-us.bundle", "Hello");
        Launch(new SettingComponent(), ResourceLoadMode.AssetBundle);
        ResourceComponent resources = Root.Require<ResourceComponent>();
        var seen = new List<string>();
        var callbacks = new AssetCallbacks(
            (_, asset, _, _) => seen.Add(((TextAsset)asset).Text),
            (_, status, _, _) => seen.Add($"{status}")
        );

        // Bundles can't be used before InitResources, so this reports NotReady; the load in its
        // callback succeeds.
        resources.LoadAsset("Assets/Greeting.txt", callbacks);
        // No bundle exists for ko-kr, so that case falls back to the common one.
        resources.CurrentVariant = variant;
        resources.InitResources(() => resources.LoadAsset("Assets/Greeting.txt", callbacks));
        Frames(2);

        Assert.Equal(["NotReady", expected], seen);
    }

    private void Bundle(string name, string greeting)
    {
        using ZipArchive zip = ZipFile.Open(Path.Join(Folder, name), ZipArchiveMode.Create);
        // Disposed before the archive, in reverse order of declaration, so the text is flushed
        // into the entry while the zip is still open.
        using var writer = new StreamWriter(zip.CreateEntry("Assets/Greeting.txt").Open());
        writer.Write(greeting);
    }
}
