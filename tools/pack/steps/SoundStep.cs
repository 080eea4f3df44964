namespace Keep.Pack;

/// <summary>Plays the sound recipes into WAV files.</summary>
internal sealed class SoundStep(ContentBuild build)
{
    public void Run()
    {
        CatalogEntry[] sounds = [.. build.Entries.Where(entry => entry.IsBaked)];
        string[] files = [.. build.Sources.Find("sounds", "*.cs")];
        string[] kit = [.. files.Except(sounds.Select(sound => sound.SourceFile))];

        // A sound depends on the file that lists it and on the files that list none, which are the shared kit.
        Parallel.ForEach(
            sounds,
            sound => Render(sound, Fingerprint.OfFiles(kit.Concat(files.Where(file => file == sound.SourceFile))))
        );
    }

    private void Render(CatalogEntry sound, string code) =>
        build.Problems.Try(
            sound.SourceFile,
            $"'{sound.ProjectPath}' cannot be rendered",
            () =>
                build.Output.Add(
                    sound.ProjectPath,
                    build.Cache.Get(code + sound.ProjectPath, () => Wav.Encode((SoundClip)sound.Build()))
                )
        );
}
