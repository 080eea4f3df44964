namespace Keep.Pack;

/// <summary>Plays the sound recipes into WAV files.</summary>
internal sealed class SoundStep(ContentBuild build)
{
    public void Run()
    {
        // Recipes call one another's helpers freely, so any change in their folder may change any of them.
        string recipes = Fingerprint.OfFiles(build.Sources.Find("sounds", "*.cs"));
        Parallel.ForEach(
            build.Entries.Where(entry => entry.IsBaked),
            sound =>
                build.Problems.Try(
                    sound.SourceFile,
                    $"'{sound.ProjectPath}' cannot be rendered",
                    () => Render(sound, recipes)
                )
        );
    }

    private void Render(CatalogEntry sound, string recipes) =>
        build.Output.Add(
            sound.ProjectPath,
            build.Cache.Get(recipes + sound.ProjectPath, () => Wav.Encode((SoundClip)sound.Build()))
        );
}
